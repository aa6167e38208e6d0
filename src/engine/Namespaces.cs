// The namespaces that this floor exports, to itself and to the floors above.
global using System.Numerics;
global using ToteTown.Engine;
global using ToteTown.Engine.Animation;
global using ToteTown.Engine.Audio;
global using ToteTown.Engine.Device;
global using ToteTown.Engine.Diagnostics;
global using ToteTown.Engine.Input;
global using ToteTown.Engine.Maths;
global using ToteTown.Engine.Physics;
global using ToteTown.Engine.Rendering.Images;
global using ToteTown.Engine.Rendering.Meshes;
global using ToteTown.Engine.Scenes;
global using ToteTown.Engine.Storage;
global using ToteTown.Engine.Timing;
global using ToteTown.Engine.Tweening;
global using ToteTown.Engine.UI;
