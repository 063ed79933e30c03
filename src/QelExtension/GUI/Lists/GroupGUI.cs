/*
 * Builds one tab per entry during SetUp, then shows the content of whichever tab is selected. A
 * click on a tab raises its OnSelect, which comes back here through OnSelectTab to SetSelectedTab;
 * opening the popup takes the same path through SetTab.
 */
namespace QelExtension;

/// <summary>A popup with a tab for each of its entries, showing the selected one.</summary>
public abstract class GroupGUI<T> : BasePopupGUI
{
    internal BaseTab<T> tabPrefab = null!;
    internal Transform tabsParent = null!;

    private readonly List<BaseTab<T>> tabs = [];
    private BaseTab<T>? selectedTab;

    protected abstract List<T> Datas { get; }

    protected abstract List<string> Titles { get; }

    protected virtual int OpenTabIndex => 0;

    public override void Open()
    {
        base.Open();
        // Must follow base.Open: activating the screen can be what first runs SetUp, and tabs is
        // empty until then.
        SetTab(OpenTabIndex);
    }

    public void SetTab(int index) => SetSelectedTab(tabs[index]);

    public void SetPosition(int position) => GoTo(position);

    public void OnSelectTab(BaseTab<T> tab) => SetSelectedTab(tab);

    public void SetSelectedTab(BaseTab<T> tab)
    {
        // Deselecting first keeps a tab that is chosen again selected.
        selectedTab?.SetSelect(false);
        selectedTab = tab;
        tab.SetSelect(true);
        Display(tab.Data);
    }

    protected override void SetUp()
    {
        base.SetUp();
        // Zip stops at the shorter list: three entries with two titles give two tabs.
        foreach (var (data, title) in Datas.Zip(Titles))
        {
            var tab = Template.Copy(tabPrefab, tabsParent);
            tab.OnSelect += OnSelectTab;
            tab.SetData(data);
            tab.SetSelect(false);
            tab.SetTitle(title);
            tabs.Add(tab);
        }
    }

    protected abstract void Display(T data);

    protected virtual void GoTo(int position) { }
}
