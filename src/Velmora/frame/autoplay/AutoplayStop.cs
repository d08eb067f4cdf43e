namespace Velmora;

/// <summary>Ends a season's play with its failure.</summary>
public sealed class AutoplayStop(AutoplayFailure failure) : Exception(failure.ToString())
{
    public AutoplayFailure Failure { get; } = failure;
}
