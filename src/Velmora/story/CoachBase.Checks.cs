namespace Velmora;

public abstract partial class CoachBase
{
    /// <summary>
    /// After a restore: card kinds the card sheet no longer has or that hold no copy, and story
    /// objects this build does not know are dropped from the coach's holdings, each logged, so an old
    /// or edited save never makes the deck picker or the plot trip over a name.
    /// </summary>
    public void DropUnknown(StoryWorld world)
    {
        bool dropped = false;
        // A kind is held only while a copy is: a count below one would be offered and never played.
        foreach (var (name, count) in CardInventory.Where(c => c.Value < 1).ToList())
        {
            world.Log("CoachBase", $"the coach held {count} of the card kind \"{name}\"; dropped");
            CardInventory.Remove(name);
            dropped = true;
        }
        if (world.Cards is { } cards)
        {
            foreach (var name in CardInventory.Keys.Where(n => !cards.Knows(n)).ToList())
            {
                world.Log("CoachBase", $"the coach held {CardInventory[name]} of the unknown card kind \"{name}\"; dropped");
                CardInventory.Remove(name);
                dropped = true;
            }
        }
        foreach (var item in Inventory.Where(i => !Enum.IsDefined(i)).Distinct().ToList())
        {
            world.Log("CoachBase", $"the coach held the unknown story object {(int)item}; dropped");
            dropped = true;
        }
        Inventory.RemoveAll(i => !Enum.IsDefined(i));
        // A clean save comes back exactly as written, debug line included.
        if (dropped)
        {
            UpdateDebug();
        }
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
