using System.Numerics;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// A commentator's figure answers a tap: a "WHACK", the figure knocked down and back, and when the
/// last of the blows has settled it goes back to rest and the match speeds up a little.
/// </summary>
public sealed class WhackCommentators : Component, IPointerDownHandler, IPointerUpHandler
{
    public bool IsMain;
    public int whackenings;

    /// <summary>How far a blow knocks the figure down, in canvas units.</summary>
    public const float KnockDown = 60;

    public void OnPointerDown(PointerEventData eventData)
    {
    }

    public void OnPointerUp(PointerEventData eventData) => Whack();

    public void Whack()
    {
        var ui = MatchUIManager.I;
        if (ui == null || Math.Abs(ui.MainCommenterPosY) < 0.001f)
            return;
        VoidTapCollector.RestoreScale();
        VLAudioManager.Play("WHACK");
        whackenings++;
        var rect = RectTransform;
        float rest = IsMain ? ui.MainCommenterPosY : ui.ColourCommenterPosY;
        rect.TweenAnchoredPosition(new Vector2(rect.AnchoredPosition.X, rest - KnockDown), 0.2f).SetEase(Ease.OutQuart).SetLoops(2, LoopType.Yoyo).Own()
            .OnComplete(() =>
            {
                whackenings--;
                if (whackenings > 0)
                    return;
                rect.TweenAnchoredPosition(new Vector2(rect.AnchoredPosition.X, rest), 0.2f).Own().OnComplete(() => VoidTapCollector.I?.SpeedUp());
            });
    }
}
