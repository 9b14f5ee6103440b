namespace Zephyrun;

// How the choice is shown: in the sockets, in the comparison, and by the locks and check marks on the list.
public sealed partial class MergePanel
{
    /// <summary>The sockets of the main item, the result and the two resources.</summary>
    public required Image mainItemImage, futureItemImage, resource1ItemImage, resource2ItemImage;

    /// <summary>The second resource's socket with its pipe, hidden for merges that take one resource.</summary>
    public required SceneObject thirdSocket;

    public required MergeComparison futureAllText;

    /// <summary>Stands in for the comparison until a main item is chosen.</summary>
    public required SceneObject chooseHint;

    /// <summary>Says what the choice still lacks.</summary>
    public required Label ruleText;

    /// <summary>Words for the choice, given whether any listed item is marked and so can be chosen first.</summary>
    public required Func<MergeChoice, bool, string> describeRule;

    void ShowChoice()
    {
        var main = Choice.selectedItem;
        var future = main is null ? null : new Item(main.id, main.level, main.grade + 1);
        Fill(mainItemImage, main, UnselectMainItem);
        Fill(futureItemImage, future, null);
        Fill(resource1ItemImage, Choice.resource1Item, UnselectResource1Item);
        Fill(resource2ItemImage, Choice.resource2Item, UnselectResource2Item);
        thirdSocket.Active = main is null || Choice.NeedsTwoResources;

        chooseHint.Active = main is null;
        ruleText.Text = describeRule(Choice, itemsHolder.Records.Any(record => record.isMergePossible));
        futureAllText.Object.Active = future is not null;
        if (future is not null) futureAllText.Show(future);

        mergeButton.Interactable = Choice.IsComplete;
        foreach (var (record, icon) in itemsHolder.Icons) ShowLock3(record, icon);
    }

    void ShowLock3(Item record, Item icon)
    {
        if (Choice.Contains(record)) icon.ShowCkeckmark();
        else if (Choice.Excludes(record)) icon.ShowLock();
        else icon.HideLockPanel();
    }

    void Fill(Image socket, Item? record, Action? unselect)
    {
        foreach (var old in socket.Object.Children) old.TryGet<Item>()?.Object.Destroy();
        if (record is null) return;

        var icon = record.SpawnIcon(item, socket.Object);
        icon.Get<Button>().Clicked += unselect;

        // A merge takes one stone, however many the stack holds.
        icon.amount = Math.Min(icon.amount, 1);
    }
}
