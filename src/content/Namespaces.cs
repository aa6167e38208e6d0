// The namespaces that this floor exports, to itself and to the floors above.
global using ToteTown.Content;
global using ToteTown.Content.Avatar;
global using ToteTown.Content.Demo;
global using ToteTown.Content.Kit;
global using ToteTown.Content.Models;
global using ToteTown.Content.Publisher;
global using ToteTown.Content.Scenery;
global using ToteTown.Content.Screens;
global using ToteTown.Content.Sounds;
global using ToteTown.Content.Tables;
global using ToteTown.Content.Worlds;
