namespace Velmora;

/// <summary>
/// The carousel's decisions, in the strip's own horizontal positions: which card is in focus, which
/// arrows show, where each move takes the strip, and what a swipe does. Arrow presses queue steps
/// that run one after the other; a swipe past either end snaps back. The view animates the moves.
/// </summary>
public sealed class CardCarousel
{
    /// <summary>What lifting the pointer did.</summary>
    public enum Release { IGNORED, SNAP_BACK, QUEUED, NONE }

    private float _startPointerX, _latestPointerX;

    public int FocusedCard { get; private set; }
    public int LastCard { get; private set; }
    public int Count { get; private set; }

    /// <summary>The distance between two neighbouring card centres in the strip's space.</summary>
    public float Distance { get; private set; }

    /// <summary>A drag is in progress; also set while an animation must not be disturbed.</summary>
    public bool Dragging { get; private set; }

    /// <summary>A move animation is running.</summary>
    public bool Rolling { get; private set; }

    /// <summary>Queued card steps: positive towards the first card, negative towards the last.</summary>
    public int DragToPos { get; private set; }

    /// <summary>The drag offset the next move makes up.</summary>
    public float CurrentDistance { get; private set; }

    /// <summary>Where the strip stood when the drag began, for a snap back.</summary>
    public float ResetPosition { get; private set; }

    public bool LeftShown { get; private set; }
    public bool RightShown { get; private set; }

    /// <summary>Lays the carousel out for <paramref name="cards"/>: the middle card in focus, both arrows when there are two or more.</summary>
    public void Setup(int cards)
    {
        Rolling = false;
        Dragging = false;
        DragToPos = 0;
        CurrentDistance = 0;
        Count = cards;
        if (cards == 0)
            return;
        LeftShown = RightShown = cards > 1;
        LastCard = cards - 1;
        FocusedCard = cards / 2;
    }

    /// <summary>
    /// The card distance is measured once the layout has placed the cards; an even count then
    /// shifts the strip by half a card so that card count / 2 sits in the middle. Returns the shift.
    /// </summary>
    public float Measured(float distance)
    {
        Distance = Math.Abs(distance);
        return Count >= 2 && Count % 2 == 0 ? -0.5f * Distance : 0;
    }

    /// <summary>An arrow towards the first card; ignored while dragging.</summary>
    public void MoveLeft()
    {
        if (!Dragging)
            DragToPos++;
    }

    /// <summary>An arrow towards the last card; ignored while dragging.</summary>
    public void MoveRight()
    {
        if (!Dragging)
            DragToPos--;
    }

    /// <summary>
    /// One frame, the strip at <paramref name="stripX"/>: a queued step starts a move, and the
    /// strip's target is returned (none when nothing is to move, or the focus is already at that end).
    /// </summary>
    public float? NextMove(float stripX)
    {
        if (Rolling || DragToPos == 0)
            return null;
        bool left = DragToPos > 0;
        DragToPos += left ? -1 : 1;
        return DoMove(left, stripX);
    }

    private float? DoMove(bool left, float start)
    {
        Rolling = true;
        Dragging = false;
        float target = start;
        if (left && FocusedCard > 0)
        {
            FocusedCard--;
            target = start + Distance;
        }
        else if (!left && FocusedCard < LastCard)
        {
            FocusedCard++;
            target = start - Distance;
        }
        float drag = CurrentDistance;
        CurrentDistance = 0;
        if (Math.Abs(target - start) < 1e-4f)
        {
            Rolling = false;
            return null;
        }
        return target + drag;
    }

    /// <summary>A move has arrived: the arrow towards an end in focus hides.</summary>
    public void Arrived()
    {
        LeftShown = FocusedCard > 0;
        RightShown = FocusedCard < LastCard;
        Rolling = false;
    }

    /// <summary>The pointer goes down on the strip; ignored while dragging or rolling.</summary>
    public bool DragStart(float pointerX, float stripX)
    {
        if (Dragging || Rolling)
            return false;
        CurrentDistance = 0;
        Dragging = true;
        _startPointerX = _latestPointerX = pointerX;
        ResetPosition = stripX;
        return true;
    }

    /// <summary>While dragging the strip follows the pointer; returns how far it moves this frame.</summary>
    public float DragFollow(float pointerX)
    {
        if (!Dragging || Rolling)
            return 0;
        float moved = pointerX - _latestPointerX;
        _latestPointerX = pointerX;
        return moved;
    }

    /// <summary>
    /// The pointer goes up. A swipe towards the first card with the first in focus (or towards the
    /// last with the last in focus) snaps back and blocks input until <see cref="SnapBackDone"/>;
    /// any other swipe queues one step whatever its length; no movement does nothing.
    /// </summary>
    public Release DragEnd()
    {
        if (Rolling || !Dragging)
            return Release.IGNORED;
        Dragging = false;
        float d = _startPointerX - _latestPointerX;
        CurrentDistance = d;
        if ((d < 0 && FocusedCard == 0) || (d > 0 && FocusedCard == LastCard))
        {
            Rolling = Dragging = true;
            return Release.SNAP_BACK;
        }
        if (d == 0)
            return Release.NONE;
        DragToPos += d < 0 ? 1 : -1;
        return Release.QUEUED;
    }

    public void SnapBackDone()
    {
        Rolling = Dragging = false;
        CurrentDistance = 0;
        DragToPos = 0;
    }

    /// <summary>The intro shake blocks input while it runs.</summary>
    public void Block(bool blocked) => Rolling = Dragging = blocked;
}
