/*
 * Passes each call on to the animator held at that moment; a value sent while there is none is
 * dropped, not kept for the next animator.
 */
namespace ToteTown.Play.Characters.Models;

/// <summary>An animator that may be missing, in which case every call does nothing.</summary>
public sealed class AnimatorContainer
{
    public Animator? animator;

    public void SetFloat(int hash, float value) => animator?.SetFloat(hash, value);

    public void SetInteger(int hash, int value) => animator?.SetInteger(hash, value);

    /// <summary>
    /// Hashes the name on every call, then takes the int overload, which holds the null check.
    /// </summary>
    public void SetInteger(string name, int value) => SetInteger(Animator.Hash(name), value);

    public void SetTrigger(int hash) => animator?.SetTrigger(hash);

    public void SetTrigger(string name) => SetTrigger(Animator.Hash(name));

    public void ResetTrigger(int hash) => animator?.ResetTrigger(hash);

    public void SetSpeed(float speed) => animator?.Speed = speed;

    public void SetUnscale(bool unscaled) => animator?.UsesUnscaledTime = unscaled;
}
