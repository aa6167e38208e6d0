namespace ToteTown.Foundation.Core.Space;

/// <summary>Holds how an object's children are lined up, and lines them up on request.</summary>
public sealed class ObjectsSort : Component
{
    public bool autoSort = true;
    public SortAnchor sortMode;
    public bool sortByX;
    public float distanceBetweenX;
    public bool sortByY;
    public float distanceBetweenY;
    public bool sortByZ;
    public float distanceBetweenZ;

    public void Sort()
    {
        if (sortByX) Transform.SortChildByX(sortMode, distanceBetweenX);
        if (sortByY) Transform.SortChildByY(sortMode, distanceBetweenY);
        if (sortByZ) Transform.SortChildByZ(sortMode, distanceBetweenZ);
    }
}
