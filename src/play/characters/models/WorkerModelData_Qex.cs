namespace ToteTown.Play.Characters.Models;

/// <summary>The skin record of a worker, egg or pet.</summary>
public sealed class WorkerModelData_Qex : BaseData
{
    public required ITemplate<WorkerModel_Qex> ModelTemplate;
}
