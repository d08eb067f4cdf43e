namespace Velmora;

public abstract partial class CoachBase
{
    /// <summary>
    /// After a restore: card kinds the card sheet no longer has and story objects this build does not
    /// know are dropped from the coach's holdings, each logged, so an old or edited save never makes
    /// the deck picker or the plot trip over a name.
    /// </summary>
    public void DropUnknown(StoryWorld world)
    {
        if (world.Cards is { } cards)
        {
            foreach (var name in CardInventory.Keys.Where(n => !cards.Knows(n)).ToList())
            {
                world.Log("CoachBase", $"the coach held {CardInventory[name]} of the unknown card kind \"{name}\"; dropped");
                CardInventory.Remove(name);
            }
        }
        foreach (var item in Inventory.Where(i => !Enum.IsDefined(i)).Distinct().ToList())
        {
            world.Log("CoachBase", $"the coach held the unknown story object {(int)item}; dropped");
        }
        Inventory.RemoveAll(i => !Enum.IsDefined(i));
        UpdateDebug();
    }

    /// <summary>The story object a dialogue names (by member name) for the screen to show; none, logged, when it is no object.</summary>
    public static InventoryItem? ItemNamed(StoryWorld world, string name)
    {
        if (string.IsNullOrWhiteSpace(name))
        {
            return null;
        }
        if (Enum.TryParse<InventoryItem>(name.Trim(), out var item) && Enum.IsDefined(item) && !int.TryParse(name, out _))
        {
            return item;
        }
        world.Log("CoachBase", $"a dialogue shows \"{name}\", which is no story object; nothing shown");
        return null;
    }
}
