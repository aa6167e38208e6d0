namespace ToteTown.Content.Tables;

/// <summary>The play modes. Each has one world, and shares its ID with that world and its scene.</summary>
public static class ModeTable
{
    public static ListModeData_Qex Create()
    {
        var workers = Mode(WorkerWorld.SceneName, "Worker Town", Postcards.WorkerTown);
        var eggs = Mode(EggWorld.SceneName, "Egg Village", Postcards.EggVillage);
        return new() { ID = "modes", DefaultMode = workers, Datas = [workers, eggs] };
    }

    static ListWorldData_Qex Mode(string id, string title, Sprite picture) => new()
    {
        ID = id,
        Description = title,
        Avatar = picture,
        Datas = [new() { ID = id, Name = id, DefaultUnlocked = true }],
    };
}
