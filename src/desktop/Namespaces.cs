// The namespaces that this floor exports, to itself and to the floors above.
global using ToteTown.Desktop;
global using ToteTown.Desktop.Audio;
global using ToteTown.Desktop.Platform;
global using ToteTown.Desktop.Rendering;
global using ToteTown.Desktop.UI;
global using ToteTown.Desktop.Window;
