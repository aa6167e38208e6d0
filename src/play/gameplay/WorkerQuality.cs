namespace ToteTown.Play.Gameplay;

/// <summary>The finish of a worker, pet or egg. Tables are indexed by these values, and saves hold them.</summary>
public enum WorkerQuality { Normal, Gold, Diamond, Rainbow, Heaven, Lava_Qex, Radioactive }
