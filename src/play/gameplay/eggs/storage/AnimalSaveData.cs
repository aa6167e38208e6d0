/*
 * Turns a pet's income and speed into label text, the speed multiplied by 11 and rounded up.
 */
namespace ToteTown.Play.Gameplay.Eggs;

/// <summary>An owned pet.</summary>
public sealed class AnimalSaveData : WorkerSaveData
{
    const float SpeedOnShow = 11;

    public string IncomeText => $"${Income}/s";

    public string SpeedText => new BigNumber(MathF.Ceiling(Speed * SpeedOnShow)).ToString();
}
