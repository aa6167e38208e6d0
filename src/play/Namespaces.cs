// The namespaces that this floor exports, to itself and to the floors above.
global using ToteTown.Play.Gameplay;
