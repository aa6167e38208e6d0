namespace ToteTown.Tests.Maths;

public sealed class BoundsTests
{
    /// <summary>A board a tenth of a unit thick, standing across the way from one point to the other.</summary>
    static readonly Bounds Board = new(new(-2, 0, -0.05f), new(2, 3, 0.05f));

    [Theory]
    [InlineData(0, 1, -5, 0, 1, 5, true)] // straight through its thickness
    [InlineData(-3, 2.9f, -5, 3, 0.1f, 5, true)] // slantwise, across a corner of its face
    [InlineData(0, 1, -5, 0, 1, -0.06f, false)] // stops just short
    [InlineData(0, 4, -5, 0, 4, 5, false)] // passes over it
    [InlineData(0, 1, 0, 1, 2, 0, true)] // runs within it, parallel to its face
    [InlineData(0, 1, 0.06f, 1, 2, 0.06f, false)] // runs beside it, parallel to its face
    [InlineData(-5, 1, -1, 5, 1, 1, true)] // from end to end, at a shallow slant
    public void A_line_crosses_a_thin_box_only_where_it_meets_it(
        float fromX, float fromY, float fromZ, float toX, float toY, float toZ, bool crosses)
    {
        var (from, to) = (new Vector3(fromX, fromY, fromZ), new Vector3(toX, toY, toZ));
        Assert.Equal(crosses, Board.IsCrossedBy(from, to));
        Assert.Equal(crosses, Board.IsCrossedBy(to, from));
    }
}
