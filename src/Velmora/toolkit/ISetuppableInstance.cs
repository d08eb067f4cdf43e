namespace QF;

/// <summary>A component that a prototype pool sets up each time it hands out its object.</summary>
public interface ISetuppableInstance
{
    /// <summary>Runs once per hand-out, before the object is shown.</summary>
    void Setup();
}
