// The namespaces that this floor exports, to itself and to the floors above.
global using ToteTown.Play.Characters;
global using ToteTown.Play.Characters.Abilities;
global using ToteTown.Play.Characters.Clicking;
global using ToteTown.Play.Characters.Climbing;
global using ToteTown.Play.Characters.Demo;
global using ToteTown.Play.Characters.Forces;
global using ToteTown.Play.Characters.Models;
global using ToteTown.Play.Characters.Player;
global using ToteTown.Play.Characters.Sensing;
global using ToteTown.Play.Characters.Steering;
global using ToteTown.Play.Characters.Vehicles;
global using ToteTown.Play.Characters.Viewing;
global using ToteTown.Play.Characters.Zones;
global using ToteTown.Play.Game;
global using ToteTown.Play.Gameplay;
global using ToteTown.Play.Gameplay.Eggs;
global using ToteTown.Play.Gameplay.Workers;
