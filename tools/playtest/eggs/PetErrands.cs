namespace ToteTown.Playtest;

/// <summary>Working the egg world's screens.</summary>
public static class PetErrands
{
    const float NotchesToTop = 100;

    extension(Playthrough play)
    {
        public RidePetPlayUI_Qex PetHud => Scene.Find<RidePetPlayUI_Qex>() ?? throw new PlaytestException("The HUD has no pets.");

        /// <summary>Presses a button, and waits for the screen that it opens.</summary>
        public T Open<T>(Button button) where T : BasePopupGUI => play.ClearTheWay().Press(button).Await<T>();

        /// <summary>Walks up to a market stall, and waits for the screen that it opens.</summary>
        public T Visit<T>(ScreenCounter<T> counter) where T : BasePopupGUI =>
            play.WalkTo(counter.Transform.Position, until: () => Scene.Find<T>() is not null).Await<T>();

        /// <summary>Turns the wheel over a list until the row that is wanted is wholly in view.</summary>
        public T ScrollTo<T>(Component list, Func<T, bool> isWanted) where T : Component
        {
            var view = list.SceneObject.GetInParents<ScrollView>()!;
            if (view.NormalizedPosition.Y < 1) play.Scroll(view, NotchesToTop).Wait(0.4f);
            for (var before = new Vector2(float.NaN); before != view.NormalizedPosition; play.Scroll(view, -1).Wait(0.4f))
            {
                before = view.NormalizedPosition;
                var row = view.SceneObject.GetAllInChildren<T>().Find(each => isWanted(each));
                if (row is not null && view.RectTransform.ContainsScreenPoint(row.PointAt(new(0.5f, 0)))) return row;
            }
            throw new PlaytestException($"{list} holds no such row.");
        }
    }

    public static bool HasRedDot(this Button button) =>
        button.SceneObject.GetAllInChildren<Image>().Exists(image => image.SceneObject.Name == "RedDot");
}
