namespace ToteTown.Play.Gameplay.Workers;

/// <summary>Marks an object as one that picks workers. It has no behaviour.</summary>
public sealed class WorkerPickerVun_Qex : Component;
