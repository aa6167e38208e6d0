/*
 * Builds hair as drawing functions: each method takes a colour and returns an action that adds its
 * shapes to a head. The styles nest, Long and Pigtails on Fringe, Fringe, Puffs and Wild on Short,
 * so a change to Short reaches all but Hood.
 */
using static ToteTown.Content.Models.Paints;

namespace ToteTown.Content.Models;

/// <summary>Hair, and hoods that frame the face as hair does.</summary>
static class Hair
{
    public static Action<MeshBuilder> Short(Color color) => head => head.Shell(color, 0.435f, 92).Turned(-52, 0, 0);

    public static Action<MeshBuilder> Fringe(Color color) => head => head
        .Group(Short(color))
        .Ball(color, 0.22f, 0.1f, 0.11f).Turned(0, 0, -16).OnBall(0.38f, 14, 36)
        .Ball(color, 0.15f, 0.09f, 0.1f).Turned(0, 0, 35).OnBall(0.38f, -36, 31);

    public static Action<MeshBuilder> Long(Color color) => head => head
        .Group(Fringe(color)).Ball(color, 0.44f, 0.42f, 0.26f).At(0, -0.2f, -0.2f);

    /// <summary>
    /// A drop points up until it is turned; a roll of -152 hangs it down and outward on the right,
    /// and the mirror makes the left one.
    /// </summary>
    public static Action<MeshBuilder> Pigtails(Color color) => head => head
        .Group(Fringe(color)).Drop(color, 0.14f, 0.44f).Turned(0, 0, -152).At(0.42f, 0.16f, -0.1f).Mirrored();

    public static Action<MeshBuilder> Puffs(Color color) => head => head
        .Group(Short(color)).Ball(color, 0.19f).At(0.36f, 0.3f, -0.05f).Mirrored();

    /// <summary>
    /// Five tufts: two mirrored pairs and one on the middle line.
    /// </summary>
    public static Action<MeshBuilder> Wild(Color color) => head => head.Group(Short(color)).Group(tufts => tufts
        .Drop(color, 0.13f, 0.4f).Turned(0, 0, -85).At(0.3f, 0.08f, -0.1f).Mirrored()
        .Drop(color, 0.14f, 0.42f).Turned(0, 0, -42).At(0.2f, 0.22f, -0.06f).Mirrored()
        .Drop(color, 0.14f, 0.42f).At(0, 0.3f, 0));

    public static Action<MeshBuilder> Hood(Color color) => head => head.Shell(color, 0.46f, 124).Turned(-97, 0, 0);
}
