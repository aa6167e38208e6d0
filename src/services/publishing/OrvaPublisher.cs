namespace ToteTown.Services.Publishing;

/// <summary>Marks the object in the boot scene that holds the publisher's services.</summary>
public sealed class OrvaPublisher : Singleton<OrvaPublisher>;

/// <summary>Marks the object whose attribution settings an editor shows.</summary>
public sealed class MMPEditor : Component;
