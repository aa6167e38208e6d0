// The namespaces that this floor exports, to itself and to the floors above.
global using ToteTown.Services.Ads;
global using ToteTown.Services.Ads.House;
global using ToteTown.Services.Ads.Port;
global using ToteTown.Services.Analytics;
global using ToteTown.Services.Analytics.Local;
global using ToteTown.Services.Loading;
global using ToteTown.Services.Publishing;
global using ToteTown.Services.RemoteConfig;
global using ToteTown.Services.Sheets;
