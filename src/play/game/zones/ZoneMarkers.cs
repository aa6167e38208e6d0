namespace ToteTown.Play.Game;

// These only mark objects of a scene, and do nothing themselves.

public sealed class ZoneReader_Qex : Component
{
    public List<WorkerGeneratorVun_Qex> generators = [];
    public string vipZoneID = "";
}

public sealed class ZoneSetup_Qex : Component;

public sealed class StealZoneVun_Qex : Component;

public sealed class StealZoneDetectorVun_Qex : Component;
