namespace ToteTown.Foundation.Gui;

/// <summary>A list whose records appear one after the other, in real time.</summary>
public class DelayListItemView<T, S> : PooledItemList<T, S> where T : ItemView<S>
{
    public float timeDelay;

    public void Display(IEnumerable<S> datas)
    {
        StopAllRoutines();
        StartRoutine(DisplayInTurn([.. datas]));
    }

    IEnumerator<Wait> DisplayInTurn(S[] datas)
    {
        Clear();
        for (int i = 0; i < datas.Length; i++)
        {
            DisplayItem(datas[i], i);
            yield return Wait.RealSeconds(timeDelay);
        }
        OnDisplayed();
    }
}
