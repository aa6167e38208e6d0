/*
 * Spaces a transform's children evenly along one local axis, in child order. The three public
 * methods differ in the axis index they give LineUp, which takes the first child's offset from
 * GetStartPosBySortMode and adds one distance per child.
 */
namespace ToteTown.Foundation.Core.Space;

/// <summary>Lines up an object's children along one of its axes.</summary>
public static class SortExtension
{
    extension(Transform target)
    {
        public void SortChildByX(SortAnchor mode, float distance) => LineUp(target, axis: 0, mode, distance);

        public void SortChildByY(SortAnchor mode, float distance) => LineUp(target, axis: 1, mode, distance);

        public void SortChildByZ(SortAnchor mode, float distance) => LineUp(target, axis: 2, mode, distance);
    }

    /// <summary>
    /// Four children 2 apart start at 0 for First, at -3 for Middle (-3, -1, 1, 3) and at -6 for
    /// Last, which puts the final child at 0.
    /// </summary>
    public static float GetStartPosBySortMode(SortAnchor mode, int totalChildCount, float distance) => mode switch
    {
        SortAnchor.Middle => (1 - totalChildCount) * distance / 2,
        SortAnchor.Last => (1 - totalChildCount) * distance,
        _ => 0,
    };

    static void LineUp(Transform target, int axis, SortAnchor mode, float distance)
    {
        float start = GetStartPosBySortMode(mode, target.ChildCount, distance);
        for (int i = 0; i < target.ChildCount; i++)
            target.Children[i].LocalPosition = target.Children[i].LocalPosition.WithElement(axis, start + i * distance);
    }
}

/// <summary>The place in a row that lies at the parent's origin.</summary>
public enum SortAnchor { First, Middle, Last }
