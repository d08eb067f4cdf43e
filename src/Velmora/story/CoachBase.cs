using QF;

namespace Velmora;

/// <summary>
/// The coach's career: owned cards, story objects, the episodes lived and intended, the wallet,
/// the championship phase and recent form, and the outcome of the federation-president plot. His
/// karma and chaos are the player club's persistent ones.
/// </summary>
public abstract partial class CoachBase : NPC
{
    public enum BringDownSplatterResult
    {
        UNDEFINED = 0,
        BRING_DOWN_SPLATTER_IGNAVIUS = 1,
        BRING_DOWN_SPLATTER_SUCCESS = 2,
        BRING_DOWN_SPLATTER_FAILED = 3,
    }

    /// <summary>Story objects the coach can hold.</summary>
    public enum InventoryItem
    {
        RECORDING_CALL = 0,
        SPLATTER_BET_RECEIPT = 1,
    }

    public enum ChampionshipPhase
    {
        grace = 0,
        middle = 1,
        final4weeks = 2,
        all_time = 3,
    }

    public enum Last4ResultsAggregate
    {
        negative = 0,
        so_so = 1,
        positive = 2,
    }

    public enum CoachExistentialTrait
    {
        NEUTRAL = 0,
        KAOTIC = 1,
        KARMATIC = 2,
        DISTRESSED = 3,
        SUICIDAL = 4,
        NO_CHARISMA = 5,
        DECLINING = 6,
        LOST_STREAK = 7,
        CONFLICT = 8,
        SEXUALLY_FRUSTRATED = 9,
        SMALL_WORLD = 10,
        TOO_NORMAL = 11,
        MEDITATIONAL = 12,
        GROWING = 13,
        YOUTH_HERO = 14,
        CHARISMATIC = 15,
        EPIC = 16,
        TRIUMPH_CLOSE = 17,
    }

    public BringDownSplatterResult BringDownSplatter { get; set; }
    public List<StoryStepConfig.StepName> Intentions { get; set; } = new();
    public List<StoryStepConfig.StepName> Experiences { get; set; } = new();
    public bool ConvincedTedToTry { get; set; }

    /// <summary>Copies owned per card type name; a kind is absent when none is owned.</summary>
    public Dictionary<string, int> CardInventory { get; set; } = new();

    public Dictionary<ClubInstance.ClubName, TT.FinNum> RelationshipWithOtherCoachesState { get; set; } = new();
    public int WalletFromNotLosses { get; set; }

    /// <summary>Adds coins to the wallet; a full wallet stays full instead of wrapping to a debt.</summary>
    public void Pay(int coins) => WalletFromNotLosses = (int)Math.Clamp((long)WalletFromNotLosses + coins, int.MinValue, int.MaxValue);
    public List<InventoryItem> Inventory { get; set; } = new();
    public ChampionshipPhase CurrentChampionshipPhase { get; set; }
    public Last4ResultsAggregate Last4Results { get; set; }
    public string DebugString { get; set; } = "";

    public override void Setup()
    {
        BasicSetup();
        _traitMemory.Clear();
        BringDownSplatter = BringDownSplatterResult.UNDEFINED;
        Intentions = new();
        Experiences = new();
        Inventory = new();
        RelationshipWithOtherCoachesState = new();
        CardInventory = new();
        WalletFromNotLosses = 0;
        ConvincedTedToTry = false;
        UpdateDebug();
    }

    public void AddIntention(StoryStepConfig.StepName step)
    {
        Intentions.Add(step);
        UpdateDebug();
    }

    public void AddExperience(StoryStepConfig.StepName step)
    {
        Experiences.Add(step);
        UpdateDebug();
    }

    /// <summary>The step is lived: its first intention (if any) is dropped and it joins the experiences.</summary>
    public void MoveToExperiences(StoryStepConfig.StepName step)
    {
        Intentions.Remove(step);
        Experiences.Add(step);
        UpdateDebug();
    }

    public bool DidExperience(StoryStepConfig.StepName step) => Experiences.Contains(step);

    public bool DoesIntendToQuestion(StoryStepConfig.StepName step) => Intentions.Contains(step);

    /// <summary>
    /// One more copy of the kind, recorded as gained in the running world's card memory, so that a
    /// second pick of its category (the single match's two technical cards) prefers another kind.
    /// </summary>
    public void AddCardToInventory(string cardTypeName)
    {
        CardInventory[cardTypeName] = CardInventory.GetValueOrDefault(cardTypeName) + 1;
        if (StoryWorld.Current is { } world && ReferenceEquals(world.Cast.Rocco, this))
        {
            world.Cards?.RecordGained(cardTypeName);
        }
        UpdateDebug();
    }

    /// <summary>One copy is played: the kind disappears with its last copy.</summary>
    public void PlayedCard(string cardTypeName)
    {
        var count = CardInventory.GetValueOrDefault(cardTypeName);
        if (count < 2)
        {
            CardInventory.Remove(cardTypeName);
        }
        else
        {
            CardInventory[cardTypeName] = count - 1;
        }
        UpdateDebug();
    }

    public void AddToInventory(InventoryItem item)
    {
        Inventory.Add(item);
        UpdateDebug();
    }

    public int Karma()
    {
        UpdateDebug();
        return ClubInstance.Calc?.MatchStatePersistent.Karma ?? 0;
    }

    public int Chaos()
    {
        UpdateDebug();
        return ClubInstance.Calc?.MatchStatePersistent.Chaos ?? 0;
    }

    public void UpdateDebug()
    {
        var text = "";
        if (ClubInstance.Calc?.MatchStatePersistent is { } s)
        {
            text = "Karma: " + s.Karma + " Chaos: " + s.Chaos + " Atl cond " + s.AthleticCondition;
        }
        text += "\nIntend to: " + DistinctNames(Intentions) + "\nExperiences: " + DistinctNames(Experiences);
        DebugString = text;
    }

    private static string DistinctNames(IEnumerable<StoryStepConfig.StepName> steps) =>
        string.Concat(steps.Distinct().Select(s => s + ", "));
}
