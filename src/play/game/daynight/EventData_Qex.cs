namespace ToteTown.Play.Game;

/// <summary>A night event: the quality that its night brings, and how that night looks.</summary>
public sealed class EventData_Qex : BaseData
{
    public WorkerQuality WorkerType;
    public required Sprite Frame;
    public required EnvironmentSettings EnvSettings;
}

/// <summary>The night events in the order of their nights.</summary>
public sealed class ListEventData_Qex : ListBaseData<EventData_Qex>;
