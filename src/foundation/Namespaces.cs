// The namespaces that this floor exports, to itself and to the floors above.
global using Timer = ToteTown.Foundation.Gui.Timer;
global using ToteTown.Foundation.Animation;
global using ToteTown.Foundation.Audio;
global using ToteTown.Foundation.Core.Chance;
global using ToteTown.Foundation.Core.Collections;
global using ToteTown.Foundation.Core.Launch;
global using ToteTown.Foundation.Core.Pooling;
global using ToteTown.Foundation.Core.Records;
global using ToteTown.Foundation.Core.Singletons;
global using ToteTown.Foundation.Core.Space;
global using ToteTown.Foundation.Core.States;
global using ToteTown.Foundation.Core.Stored;
global using ToteTown.Foundation.Core.Text;
global using ToteTown.Foundation.Core.Timers;
global using ToteTown.Foundation.Gui;
global using ToteTown.Foundation.Numbers;
global using ToteTown.Foundation.Tutorial;
