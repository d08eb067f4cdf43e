/*
 * Checks how a template object hides itself, hands out clones that have been set up, and takes
 * them back into a pool. The constructor builds a parented row carrying the prototype and a Row
 * probe, then steps the host once. Tests then call Instantiate on that shared template and reach a
 * clone's own prototype component through its Row. The Row counts its Setup calls and notes
 * whether its object was active at that moment.
 */
using System.Numerics;
using QF;
using Velmora.Runtime;

namespace Velmora.Tests.toolkit;

public sealed class SetuppablePrototypeTests : IDisposable
{
    private readonly HeadlessHost _host = new() { FailOnError = false };
    private readonly SetuppablePrototype _template;

    public SetuppablePrototypeTests()
    {
        var list = new GameObject("list");
        var row = new GameObject("row", list.Transform);
        // A position away from the origin lets the clone test tell a copied local position from a
        // default one.
        row.Transform.LocalPosition = new Vector3(3, 4, 0);
        _template = row.AddComponent<SetuppablePrototype>();
        row.AddComponent<Row>();
        // The first test finds the template inactive without stepping again, so this frame must
        // come before any assertion.
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    public sealed class Row : Component, ISetuppableInstance
    {
        public int Setups { get; private set; }

        public bool ActiveAtSetup { get; private set; }

        public void Setup()
        {
            Setups++;
            // Sampled during Setup, because the clone is already active by the time Instantiate
            // returns it.
            ActiveAtSetup = GameObject.ActiveSelf;
        }
    }

    [Fact]
    public void Template_HidesItself_AndHandsOutSetUpClones()
    {
        Assert.False(_template.GameObject.ActiveSelf);

        Row row = _template.Instantiate<Row>();

        Assert.NotSame(_template.GameObject, row.GameObject);
        Assert.True(row.GameObject.ActiveSelf);
        Assert.Equal(1, row.Setups);
        Assert.False(row.ActiveAtSetup);
        Assert.Same(_template.Transform.Parent, row.Transform.Parent);
        Assert.Equal(new Vector3(3, 4, 0), row.Transform.LocalPosition);
        SetuppablePrototype clone = row.GetComponent<SetuppablePrototype>()!;
        Assert.False(clone.isOriginalPrototype);
        Assert.Same(_template, clone.OriginalSetuppablePrototype);
        Assert.Same(_template.GetComponent<Row>(), clone.GetOriginal<Row>());
    }

    [Fact]
    public void Pool_HandsBackTheCloneReturnedLast()
    {
        Row first = _template.Instantiate<Row>();
        Row second = _template.Instantiate<Row>();
        int returns = 0;
        // The handler sits on the first clone alone, so the second clone's return must leave the
        // count at 1.
        first.GetComponent<SetuppablePrototype>()!.OnReturnToPool += () => returns++;

        first.GetComponent<SetuppablePrototype>()!.ReturnToPool();
        second.GetComponent<SetuppablePrototype>()!.ReturnToPool();
        Assert.False(first.GameObject.ActiveSelf);
        Assert.Equal(1, returns);

        // The pool works last in, first out: second comes back, then first, and the third call
        // finds it empty and yields a new clone.
        Row again = _template.Instantiate<Row>();
        Assert.Same(second, again);
        Assert.Equal(2, again.Setups);
        Assert.Same(first, _template.Instantiate<Row>());
        Assert.NotSame(first, _template.Instantiate<Row>());
    }

    [Fact]
    public void ReturningTheTemplate_LogsAndDestroysIt()
    {
        _template.ReturnToPool();
        _host.Step();

        Assert.True(_template.GameObject.IsDestroyed);
        Assert.Contains(_host.LogRecords, r => r.Message.Contains("Can't return to pool because the original prototype doesn't exist"));
    }

    [Fact]
    public void AddingToACloneItsPool_LogsButKeepsTheInstance()
    {
        SetuppablePrototype clone = _template.Instantiate<Row>().GetComponent<SetuppablePrototype>()!;
        SetuppablePrototype other = _template.Instantiate<Row>().GetComponent<SetuppablePrototype>()!;

        clone.AddToPool(other);

        Assert.False(other.GameObject.ActiveSelf);
        Assert.Contains(_host.LogRecords, r => r.Message.Contains("Adding row to prototype pool of row but this appears to be an instance itself?"));
    }

    [Fact]
    public void DestroyedTemplate_TakesItsPoolAlong()
    {
        Row row = _template.Instantiate<Row>();
        // The row is put in the pool before the template is destroyed, so its destruction shows
        // that pooled clones go too.
        row.GetComponent<SetuppablePrototype>()!.ReturnToPool();
        GameObject.Destroy(_template.GameObject);
        _host.Step(2);

        Assert.True(row.GameObject.IsDestroyed);
    }
}
