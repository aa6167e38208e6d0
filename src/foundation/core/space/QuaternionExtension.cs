/*
 * Clamps t to between 0 and 1 before blending, so an overshooting t stops at the target.
 */
namespace ToteTown.Foundation.Core.Space;

/// <summary>Turning one rotation toward another.</summary>
public static class QuaternionExtension
{
    public static Quaternion Lerp(this Quaternion quaternion, Quaternion target, float t) =>
        Quaternion.Lerp(quaternion, target, Scalar.Clamp01(t));
}
