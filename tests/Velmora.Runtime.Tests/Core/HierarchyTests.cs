/*
 * Exercises the object tree: cloning templates, destroying now or later, lookups, world positions
 * and sibling order. Each test opens its own headless host before making objects, because the
 * static GameObject and scene calls act on the running host, and disposes it at the end. Changes
 * such as activation and reparenting show at once, while a destroyed object is only cleared away
 * by a later host step, which is why some asserts come before a step and others after it.
 */
using System.Numerics;

namespace Velmora.Runtime.Tests.Core;

public class HierarchyTests
{
    /// <summary>
    /// Holds one field for each case the cloner must tell apart: a reference into the tree, a list
    /// of such references, a reference out of the tree, and a plain value. It also serves as a
    /// featureless component in the lookup tests.
    /// </summary>
    private sealed class Pointer : Component
    {
        public GameObject? Target;
        public List<Transform> Items = [];
        public Transform? Outside;
        public int Value;
    }

    /// <summary>
    /// A Transform subclass with a property of its own, to show that a clone keeps both the
    /// concrete type and its data.
    /// </summary>
    private sealed class Panel : Transform
    {
        public float Width { get; set; }
    }

    [Fact]
    public void Instantiate_CopiesTheTree_AndPointsInnerReferencesAtTheCopies()
    {
        using var host = new HeadlessHost();
        var outside = new GameObject("outside");
        var template = GameObject.CreateTemplate("card", new Panel { Width = 120 });
        template.Tag = "Card";
        // The label lies inside the template, so references to it must be redirected in the copy;
        // the object named outside does not, so references to it must stay as they are.
        var label = new GameObject("label", template.Transform);
        var pointer = template.AddComponent<Pointer>();
        pointer.Target = label;
        pointer.Items.Add(label.Transform);
        pointer.Outside = outside.Transform;
        pointer.Value = 7;
        var hand = new GameObject("hand");

        var copy = GameObject.Instantiate(template, hand.Transform);

        var copyPointer = copy.GetComponent<Pointer>()!;
        var copyLabel = copy.Transform.Find("label")!.GameObject;
        Assert.NotSame(label, copyLabel);
        Assert.Same(copyLabel, copyPointer.Target);
        Assert.Same(copyLabel.Transform, Assert.Single(copyPointer.Items));
        // The template's own list still holds its own label, so the copy was given a separate list
        // and not a shared one.
        Assert.Same(label.Transform, Assert.Single(pointer.Items));
        Assert.Same(outside.Transform, copyPointer.Outside);
        Assert.Equal(7, copyPointer.Value);
        Assert.Equal(120, Assert.IsType<Panel>(copy.Transform).Width);
        Assert.Equal("Card", copy.Tag);
        Assert.Same(hand.Transform, copy.Transform.Parent);
        Assert.True(copy.ActiveInHierarchy);
        // The copy is active although it was made from a template that is not.
        Assert.False(template.ActiveInHierarchy);
    }

    private sealed class LooksForChild : Component
    {
        public LifecycleRecorder? Found;

        /// <summary>
        /// Runs the search during Awake itself, so Found stays null if the children are attached
        /// only after waking.
        /// </summary>
        protected override void Awake() => Found = GetComponentInChildren<LifecycleRecorder>();
    }

    [Fact]
    public void Clone_WakesOnlyOnceWhole_SoAwakeSeesItsChildren()
    {
        using var host = new HeadlessHost();
        var template = GameObject.CreateTemplate("panel");
        template.AddComponent<LooksForChild>();
        new GameObject("label", template.Transform).AddComponent<LifecycleRecorder>();

        var copy = GameObject.Instantiate(template);

        var found = copy.GetComponent<LooksForChild>()!.Found;
        Assert.NotNull(found);
        // The recorder found must belong to the copy's label, not to the template's.
        Assert.Same(copy, found.GameObject.Parent);
        // Instantiate wakes the copy before it returns. There is no Start entry because no frame
        // has run.
        Assert.Equal(["label:Awake", "label:OnEnable"], found.Journal);
    }

    [Fact]
    public void DestroyingOneComponent_LeavesTheObject_AndADelayedDestroyWaitsScaledTime()
    {
        using var host = new HeadlessHost(new HeadlessOptions { FrameStep = 0.1f });
        var go = new GameObject("g");
        var recorder = go.AddComponent<LifecycleRecorder>();
        host.Step();
        GameObject.Destroy(recorder);
        host.Step();
        Assert.Null(go.GetComponent<LifecycleRecorder>());
        Assert.False(go.IsDestroyed);
        // The test still holds the removed component, so its journal can be read after the
        // destroy.
        Assert.Equal("g:OnDestroy", recorder.Journal[^1]);

        GameObject.Destroy(go, 0.5f);
        // A delay of 0.5 seconds at 0.1 per frame is five frames: still alive after four, gone
        // after the fifth.
        host.Step(4);
        Assert.False(go.IsDestroyed);
        host.Step();
        Assert.True(go.IsDestroyed);
        Assert.Null(GameObject.Find("g", includeInactive: true));
    }

    private sealed class Waiter : Component
    {
        /// <summary>
        /// Stays -1 until the wait is over; the stepping loop in the test uses that as its sign to
        /// go on.
        /// </summary>
        public int EndedAt = -1;

        public System.Collections.IEnumerator Wait(float seconds)
        {
            yield return new WaitForSeconds(seconds);
            EndedAt = Time.FrameCount;
        }
    }

    /// <summary>
    /// Steps such as 0.01 and 1/60 have no exact binary form, so their sum can land just beside the
    /// target. A delayed destroy and a routine's wait must round the same way, or one ends a frame
    /// before the other.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 1f)]
    [InlineData(0.02f, 1f)]
    [InlineData(1f / 60f, 2f)]
    public void ADelayedDestroy_EndsOnTheFrameAWaitOfTheSameSecondsEnds(float step, float seconds)
    {
        using var host = new HeadlessHost(new HeadlessOptions { FrameStep = step });
        var waiter = new GameObject("w").AddComponent<Waiter>();
        var doomed = new GameObject("doomed");
        var destroyedAt = -1;
        host.Step();
        // Both timers are started between the same two frames, so they count from the same moment.
        waiter.StartRoutine(waiter.Wait(seconds));
        GameObject.Destroy(doomed, seconds);

        // Stops once both have ended. The limit of twice the delay makes a timer that never ends
        // fail the asserts instead of looping forever.
        for (var frame = 0; frame < host.FramesFor(seconds * 2) && (destroyedAt < 0 || waiter.EndedAt < 0); frame++)
        {
            host.Step();
            if (destroyedAt < 0 && doomed.IsDestroyed)
            {
                destroyedAt = Time.FrameCount;
            }
        }

        // The extra 1 is the frame stepped before the timers were started.
        Assert.Equal(1 + host.FramesFor(seconds), waiter.EndedAt);
        Assert.Equal(waiter.EndedAt, destroyedAt);
    }

    [Fact]
    public void Templates_AreNeverFound_NorWoken()
    {
        using var host = new HeadlessHost();
        var template = GameObject.CreateTemplate("ghost");
        var recorder = template.AddComponent<LifecycleRecorder>();
        host.Step(2);
        Assert.Empty(recorder.Journal);
        Assert.Null(GameObject.Find("ghost", includeInactive: true));
        // Even includeInactive does not reach a template, which sets it apart from an object that
        // is merely switched off.
        Assert.Null(GameObject.FindObjectOfType<LifecycleRecorder>(includeInactive: true));
    }

    [Fact]
    public void Lookups_ByName_Tag_AndType_RespectInactive()
    {
        using var host = new HeadlessHost();
        var shown = new GameObject("shown") { Tag = "Panel" };
        var hidden = new GameObject("hidden") { Tag = "Panel" };
        hidden.AddComponent<LifecycleRecorder>();
        hidden.SetActive(false);

        Assert.Same(shown, GameObject.Find("shown"));
        Assert.Null(GameObject.Find("hidden"));
        Assert.Same(hidden, GameObject.Find("hidden", includeInactive: true));
        Assert.Equal([shown], GameObject.FindAllWithTag("Panel"));
        // Results come in the order the objects were made, with the inactive one included only on
        // request.
        Assert.Equal([shown, hidden], GameObject.FindAllWithTag("Panel", includeInactive: true));
        Assert.Null(GameObject.FindObjectOfType<LifecycleRecorder>());
        Assert.NotNull(GameObject.FindObjectOfType<LifecycleRecorder>(includeInactive: true));
    }

    [Fact]
    public void Lookups_CanBeWalkedWhileObjectsAreMadeAndDestroyed()
    {
        using var host = new HeadlessHost();
        new GameObject("a") { Tag = "Spawner" }.AddComponent<Pointer>();
        new GameObject("b") { Tag = "Spawner" }.AddComponent<Pointer>();

        // A spawner that makes one more of its kind for every one it finds: the walk sees the ones that were there.
        var seen = new List<string>();
        foreach (var pointer in GameObject.FindObjectsOfType<Pointer>())
        {
            seen.Add(pointer.Name);
            new GameObject(pointer.Name + "'") { Tag = "Spawner" }.AddComponent<Pointer>();
        }
        // Finds four objects by now: a, b and the two made in the loop above. Each is marked for
        // destruction and then cloned, so four live copies replace them; the clones carry the same
        // tag but must not join this walk.
        foreach (var spawner in GameObject.FindAllWithTag("Spawner"))
        {
            GameObject.Destroy(spawner);
            GameObject.Instantiate(spawner);
        }

        var holder = new GameObject("holder");
        holder.AddComponent<Pointer>().Value = 1;
        // The walk sees the one component with value 1 and adds one with value 2. If it also saw
        // its own additions it would never end.
        foreach (var pointer in holder.GetComponents<Pointer>())
        {
            holder.AddComponent<Pointer>().Value = pointer.Value + 1;
        }

        Assert.Equal(["a", "b"], seen);
        Assert.Equal([1, 2], holder.GetComponents<Pointer>().Select(p => p.Value));
        GameObject.Destroy(holder);
        host.Step();
        // After the step the four originals are gone, and the copies are left with the same names
        // in the order they were cloned.
        Assert.Equal(["a", "b", "a'", "b'"], GameObject.FindAllWithTag("Spawner").Select(o => o.Name));
    }

    // A per-frame caller hands the same list in every time: last frame's finds must not linger in it, and a
    // component destroyed this frame is already gone from it, as from the walk.
    [Fact]
    public void GetComponentsIntoAList_ReplacesItsContents_AndLeavesOutOnesBeingDestroyed()
    {
        using var host = new HeadlessHost();
        var holder = new GameObject("holder");
        var first = holder.AddComponent<Pointer>();
        first.Value = 1;
        holder.AddComponent<Pointer>().Value = 2;
        // Starts with a stray entry of value 0, which must be gone after the first call.
        var found = new List<Pointer> { new() };
        holder.GetComponents(found);
        Assert.Equal([1, 2], found.Select(p => p.Value));
        GameObject.Destroy(first);
        // No step since the destroy: the component is left out as soon as it is marked.
        holder.GetComponents(found);
        Assert.Equal([2], found.Select(p => p.Value));
        Assert.Equal(holder.GetComponents<Pointer>(), found);
    }

    [Fact]
    public void WorldPosition_ComposesParents_AndSetParentKeepsItWhenAsked()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("parent");
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var child = new GameObject("child", parent.Transform);
        child.Transform.LocalPosition = new Vector3(1, 3, 0);
        // The parent's scale applies before its offset: x is 10 + 1 * 2 = 12 and y is 0 + 3 * 2 =
        // 6.
        Assert.Equal(new Vector3(12, 6, 0), child.Transform.Position);

        var other = new GameObject("other");
        other.Transform.LocalPosition = new Vector3(-5, 0, 0);
        child.Transform.SetParent(other.Transform, worldPositionStays: true);
        Assert.Equal(new Vector3(12, 6, 0), child.Transform.Position);
        // The world position is held, so the local one is worked out again: 12 - (-5) = 17, with
        // no scale on the new parent.
        Assert.Equal(new Vector3(17, 6, 0), child.Transform.LocalPosition);

        child.Transform.SetParent(parent.Transform, worldPositionStays: false);
        Assert.Equal(new Vector3(17, 6, 0), child.Transform.LocalPosition);
        // Here the local position is held, and the world one moves to 10 + 17 * 2 = 44 and 6 * 2 =
        // 12.
        Assert.Equal(new Vector3(10 + 17 * 2, 12, 0), child.Transform.Position);
    }

    [Fact]
    public void DestroyingAParent_TakesItsChildren_AndDeactivatingHidesThem()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("parent");
        var child = new GameObject("child", parent.Transform).AddComponent<LifecycleRecorder>();
        host.Step();
        parent.SetActive(false);
        Assert.False(child.GameObject.ActiveInHierarchy);
        // ActiveSelf is the child's own flag, which the parent does not touch; only
        // ActiveInHierarchy takes the parents into account.
        Assert.True(child.GameObject.ActiveSelf);
        Assert.Contains("child:OnDisable", child.Journal);

        GameObject.Destroy(parent);
        host.Step();
        Assert.True(child.IsDestroyed);
        Assert.Contains("child:OnDestroy", child.Journal);
        Assert.Null(GameObject.Find("child", includeInactive: true));
        Assert.Empty(SceneManager.ActiveScene.RootObjects);
    }

    [Fact]
    public void SiblingOrder_CanBeChanged()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("p");
        var a = new GameObject("a", parent.Transform);
        var b = new GameObject("b", parent.Transform);
        var c = new GameObject("c", parent.Transform);
        // The order goes from a, b, c to c, a, b, and after the next call to c, b, a.
        c.Transform.SetAsFirstSibling();
        a.Transform.SetAsLastSibling();
        Assert.Equal(["c", "b", "a"], parent.Children.Select(o => o.Name));
        Assert.Equal(1, b.Transform.GetSiblingIndex());
    }
}
