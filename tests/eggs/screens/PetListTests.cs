/*
 * Drives the pet list, and the sell counter that shows the same kind of cards, through a launched
 * game. Each test prepares a save, opens a screen, presses buttons on its cards and then compares
 * the cards with the pets the player owns. Cards are reused and reordered as the list changes, so
 * an index into the views has to be read again after each press.
 */
namespace ToteTown.Tests.Eggs;

public sealed class PetListTests : EggWorldFixture
{
    [Fact]
    public void The_ridden_pet_comes_first_then_the_penned_then_the_rest_by_income()
    {
        LaunchPastTheLessons(save =>
            save.Riding("puppy", 2).WithPet("kitten", 1, WorkerQuality.Gold).WithPet("fox").WithPet("bunny"));
        var screen = Open();
        // This list is kept through the whole test and follows the screen: after a press the same
        // index may show another pet.
        var rows = screen.animals.Views;
        Assert.Equal([" Puppy", " Fox", " Bunny", "Gold Kitten"], rows.Select(row => row.nameText.Text));
        var puppy = PetTable.All.GetData("puppy")!;
        // The size of 2 doubles the income shown but leaves the speed as the table has it.
        Assert.Equal(($"${puppy.Income * 2}/s", $"{MathF.Ceiling(puppy.Speed * 22)}"),
            (rows[0].incomeText.Text, rows[0].speedText.Text));
        Assert.Equal(rows[3].HoldingData.Kind.GetSkin(WorkerQuality.Gold)!.Avatar, rows[3].avatarImage.Sprite);

        screen.animals.SetSelect(2);
        Assert.Equal([true, false, false], rows.Skip(1).Select(row => row.unequipButton.IsActiveAndEnabled));

        // The second card is looked up only after the first press has gone through, so index 2
        // refers to the list as it stands without the unequipped pet in its pen.
        Play.Press(rows[1].unequipButton).Press(rows[2].rideButton);
        Assert.Equal(["kitten", "bunny", "fox", "puppy"], rows.Select(row => row.HoldingData.WorkerID));
        Assert.Equal([false, false, true, true], rows.Select(row => row.equipButton.IsActiveAndEnabled));
        Assert.Equal([true, false, false, false], rows.Select(row => row.notiEquipRide.IsActiveSelf));
        Assert.Equal([false, true, true, true], rows.Select(row => row.deleteButton.IsActiveAndEnabled));

        // Both are read before the press, because the sale takes this pet out of the list.
        var (money, price) = (Play.Cash, rows[2].HoldingData.Income);
        // The advert for a pen is skipped, so the limit stays at 4, although its placement is
        // still recorded.
        Play.Press(rows[2].deleteButton).Press(screen.addSlotButton).SkipAd();
        Assert.Equal((money + price, 3, "1/4"), (Play.Cash, rows.Count, screen.countText.Text));
        Assert.Equal(["add_slot"], Placements);
    }

    [Fact]
    public void A_pet_is_seen_when_it_scrolls_into_view_and_the_badge_waits_for_the_last()
    {
        LaunchWithHerd(20);
        var list = Open().animals;
        Assert.True(Play.PetHud.animalButton.HasRedDot());
        // Six of the twenty pets have come into view and count as seen, while the button keeps its
        // dot for the other 14.
        Assert.Equal(14, Play.Owned.animals.Datas.Count(pet => pet.IsNew));
        // Being seen clears the mark on the pet, but a card on screen goes on showing its badge.
        Assert.True(list.Views[^1].notiObj.IsActiveSelf);

        Play.ScrollTo<AnimalView_Qex>(list, row => row.Index == 19);
        Assert.False(Play.PetHud.animalButton.HasRedDot());
        // The restart shows that the seen marks were saved and not only held in memory.
        Assert.False(Play.Restart().Start().Owned.animals.HasNewData());
    }

    [Fact]
    public void Five_hundred_pets_take_a_screenful_of_cards_and_a_sale_keeps_the_place_in_the_list()
    {
        LaunchWithHerd(500);
        var list = Open().animals;
        var byIncome = Play.Owned.animals.SortList();
        // Shrinking by a negative edge widens the window by 13, so a card just past the edge still
        // counts as overlapping.
        var windowAndGap = new Edges(0, -13).Shrink(list.viewPort.ScreenRect);
        // Negative notches scroll down. The mix takes small steps, long jumps and one way back up,
        // and the last runs far past the end to land on pet 499.
        foreach (float notches in (float[])[-1, -7, -120, 33, -1000])
        {
            Play.Scroll(list.scroll, notches).Wait(1);
            Assert.InRange(list.Views.Count, 6, 8);
            Assert.Equal(byIncome.Skip(list.Views[0].Index).Take(list.Views.Count), list.Views.Select(row => row.HoldingData));
            Assert.All(list.Views, row => Assert.True(row.myRect!.ScreenRect.Overlaps(windowAndGap)));
        }
        Assert.Equal(499, list.Views[^1].Index);

        // The last card is looked up afresh for the second press, so pets 499 and 498 are sold and
        // 497 becomes the last.
        Play.Press(list.Views[^1].deleteButton).Press(list.Views[^1].deleteButton).Wait(1);
        Assert.Equal(byIncome[497], list.Views[^1].HoldingData);
        // Opening the screen again starts from the top, unlike a sale, which keeps the place.
        Assert.Equal(0, Open().animals.Views[0].Index);
    }

    [Fact]
    public void Selling_the_last_pet_from_under_the_player_leaves_them_on_foot()
    {
        LaunchPastTheLessons(save => save.Riding("owl", 2));
        Assert.True(Play.PetHud.flyGroup.IsActiveSelf && Play.PetHud.dismountButton.IsActiveAndEnabled);

        var screen = Play.Visit(Scene.Find<SellCounter>()!);
        // The counter sells even the pet being ridden, which is the only one here.
        Play.Press(screen.animals.Views[0].deleteButton);
        Assert.Equal(PetTable.All.GetData("owl")!.Income * 2, Play.Cash);
        Assert.True(screen.emptyNote.IsActiveSelf && Play.PetHud.jumpGroup.IsActiveSelf);

        Play.ClearTheWay().Press(Play.PetHud.rideButton).Step(2);
        Assert.Equal("please select a pet to ride!", Play.Toast);
    }

    [Fact]
    public void Equip_best_fills_every_pen_while_the_best_pet_is_ridden()
    {
        LaunchPastTheLessons(save =>
            save.Riding("owl", 2).WithPet("kitten").WithPet("fox").WithPet("bunny").WithPet("puppy").WithPet("piglet"));
        var screen = Open();

        Play.Press(screen.equipBestButton);
        Assert.Equal("4/4", screen.countText.Text);
        var penned = Play.Owned.equipingAnimals.Select(pet => pet.WorkerID).ToList();
        // Five pets remain beside the ridden owl and there are four pens, so the one with the
        // least income is left out.
        Assert.Equal(Play.Owned.animals.SortList().Where(pet => pet.WorkerID != "owl").Take(4).Select(pet => pet.WorkerID), penned);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sale_says_which_pet_went_and_what_it_fetched(bool atTheStall)
    {
        LaunchPastTheLessons(save => save.WithPet("kitten", 1.5f, WorkerQuality.Rainbow).WithPet("fox"));
        // The pet is held by reference: its card can be found wherever sorting puts it, and its
        // income can still be read once it is sold.
        var kitten = Play.Owned.animals.Datas[0];
        Button sell = atTheStall
            ? Play.Visit(Scene.Find<SellCounter>()!).animals.Views.Single(row => row.HoldingData == kitten).deleteButton
            : Open().animals.Views.Single(row => row.HoldingData == kitten).deleteButton;
        var money = Play.Cash;

        Play.Press(sell);
        Assert.Equal(($"Sold Rainbow Kitten for ${kitten.Income}!", money + kitten.Income), (Play.Toast, Play.Cash));
        Assert.Equal(["fox"], Play.Owned.animals.Datas.Select(pet => pet.WorkerID));
    }

    void LaunchWithHerd(int count) => LaunchPastTheLessons(save =>
    {
        // The nine kinds repeat, and the size grows by a thousandth per pet so that two of one
        // kind differ in income: pets 0 and 9 have sizes 1 and 1.009.
        for (int i = 0; i < count; i++) save.WithPet(PetTable.All.Datas[i % 9].ID, 1 + i / 1000f, isNew: true);
    });

    AnimalGUI_Qex Open() => Play.Open<AnimalGUI_Qex>(Play.PetHud.animalButton);
}
