namespace Velmora;

/// <summary>
/// Whether the career's saves are reaching the disk: the reason the last one failed, or none. Every
/// save point tries again, so the reason clears at the first save that goes through; until then the
/// frame's notice tells the player that quitting now would lose the progress since the last good save.
/// </summary>
public sealed class CareerSaveHealth
{
    /// <summary>Why the last save failed, as the system said it; null while saves go through.</summary>
    public string? Problem { get; private set; }

    /// <summary>Save points missed since the last good save.</summary>
    public int FailedInARow { get; private set; }

    /// <summary>Raised when <see cref="Problem"/> appears, changes or clears.</summary>
    public event Action? Changed;

    public bool Failing => Problem is not null;

    public void Failed(string why)
    {
        FailedInARow++;
        if (Problem != why)
        {
            Problem = why;
            Changed?.Invoke();
        }
    }

    public void Saved()
    {
        FailedInARow = 0;
        if (Problem is not null)
        {
            Problem = null;
            Changed?.Invoke();
        }
    }
}
