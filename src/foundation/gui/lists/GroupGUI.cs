/*
 * SetUp makes a tab for each of Datas. A click or SetTab then goes through Select, which moves the
 * highlight and hands the record to Display. Open selects OpenTabIndex each time, so a tab must
 * exist at that index.
 */
namespace ToteTown.Foundation.Gui;

/// <summary>A popup with a tab for each record, showing the selected one.</summary>
public abstract class GroupGUI<T> : BasePopupGUI
{
    public required ITemplate<BaseTab<T>> tabTemplate;
    public required Transform tabsParent;

    readonly List<BaseTab<T>> tabs = [];
    BaseTab<T>? selectedTab;

    protected abstract List<T> Datas { get; }

    /// <summary>At least one for each record.</summary>
    protected abstract List<string> Titles { get; }

    protected virtual int OpenTabIndex => 0;

    public override void Open()
    {
        base.Open();
        SetTab(OpenTabIndex);
    }

    public void SetTab(int index) => Select(tabs[index]);

    public void SetPosition(int position) => GoTo(position);

    /// <summary>
    /// Appends, so tabs from an earlier call keep their indexes and the new ones follow.
    /// </summary>
    public void SetDatas(List<T> datas)
    {
        for (int i = 0; i < datas.Count; i++)
        {
            var tab = tabTemplate.Instantiate(tabsParent);
            tab.OnSelect += Select;
            tab.SetData(datas[i]);
            tab.SetSelect(false);
            tab.SetTitle(Titles[i]);
            tabs.Add(tab);
        }
    }

    protected override void SetUp()
    {
        base.SetUp();
        SetDatas(Datas);
    }

    protected abstract void Display(T data);

    protected virtual void GoTo(int position) { }

    void Select(BaseTab<T> tab)
    {
        // Clearing the old tab first keeps the highlight when SetTab picks the same tab again,
        // which also repeats Display.
        selectedTab?.SetSelect(false);
        selectedTab = tab;
        tab.SetSelect(true);
        Display(tab.Data);
    }
}
