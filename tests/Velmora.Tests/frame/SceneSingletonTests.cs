using Velmora.Runtime;

namespace Velmora.Tests.frame;

public class SceneSingletonTests
{
    // One type a test: the place is static, and an instance of a finished host may still hold it.
    private sealed class Keeper : SceneSingleton<Keeper>;

    /// <summary>
    /// Counts only holders in its own scene as rivals, so it can take the place from one that lives
    /// elsewhere.
    /// </summary>
    private sealed class SceneKeeper : SceneSingleton<SceneKeeper>
    {
        protected override void Awake() => Claim(onlyInThisScene: true);
    }

    private sealed class Sharer : SceneSingleton<Sharer>
    {
        public bool Built { get; private set; }

        /// <summary>
        /// Claim tells whether the place was won, so Awake can skip its set-up on a refused copy
        /// that stays alive.
        /// </summary>
        protected override void Awake() => Built = Claim(destroyCopy: false);
    }

    private sealed class Latest : SceneSingleton<Latest>
    {
        protected override void Awake() => TakePlace();
    }

    [Fact]
    public void ASecondLiveCopy_IsLoggedAndDestroyed_TheFirstKeepsThePlaceUntilItGoes()
    {
        using var host = new HeadlessHost();
        var first = new GameObject("first").AddComponent<Keeper>();
        var second = new GameObject("second").AddComponent<Keeper>();
        // The refused copy is destroyed by this step, not at the moment it is added.
        host.Step();

        Assert.True(second.GameObject.IsDestroyed);
        Assert.Same(first, Keeper.I);
        Assert.Contains(host.LogRecords, r => r.Message.Contains("Keeper DUPLICATED!"));

        GameObject.Destroy(first.GameObject);
        host.Step();
        // The holder gives up the place when it is destroyed, so the third one can claim it at
        // once.
        Assert.Null(Keeper.I);
        var third = new GameObject("third").AddComponent<Keeper>();
        Assert.Same(third, Keeper.I);
    }

    [Fact]
    public void OnlyInThisScene_OneInAnotherSceneIsNoRival()
    {
        using var host = new HeadlessHost();
        var elsewhere = new GameObject("elsewhere");
        // Moves the object out of the active scene into the one that outlives loads, so "old" and
        // "here" are in different scenes and both may live.
        GameObject.DontDestroyOnLoad(elsewhere);
        var old = elsewhere.AddComponent<SceneKeeper>();
        var here = new GameObject("here").AddComponent<SceneKeeper>();
        host.Step();

        Assert.Same(here, SceneKeeper.I);
        Assert.False(old.GameObject.IsDestroyed);

        // This one shares its scene with the holder, so it is a rival and goes.
        var copy = new GameObject("copy").AddComponent<SceneKeeper>();
        host.Step();
        Assert.True(copy.GameObject.IsDestroyed);
        Assert.Same(here, SceneKeeper.I);
    }

    [Fact]
    public void WithoutDestroyCopy_ARefusedCopyStaysButBuildsNothing_AndItsDestroyKeepsThePlace()
    {
        using var host = new HeadlessHost();
        var first = new GameObject("first").AddComponent<Sharer>();
        var copy = new GameObject("copy").AddComponent<Sharer>();
        host.Step();

        Assert.True(first.Built);
        Assert.False(copy.Built);
        Assert.False(copy.GameObject.IsDestroyed);

        // The copy never held the place, so its going must not clear it for the first.
        GameObject.Destroy(copy.GameObject);
        host.Step();
        Assert.Same(first, Sharer.I);
    }

    [Fact]
    public void TakePlace_TheLatestCounts_AndAnEarlierOneGoingLeavesIt()
    {
        using var host = new HeadlessHost();
        var earlier = new GameObject("earlier").AddComponent<Latest>();
        var later = new GameObject("later").AddComponent<Latest>();

        // No step is needed before this check: the later Awake has already taken the place.
        Assert.Same(later, Latest.I);
        GameObject.Destroy(earlier.GameObject);
        host.Step();
        Assert.Same(later, Latest.I);
        Assert.False(later.GameObject.IsDestroyed);
    }
}
