/*
 * Steps a value between 0 and 1 by the real time that passes between calls of Update. Play sets
 * the direction and the callback, Update moves the elapsed time and derives the eased value from
 * it, and the callback runs once when the end is reached. The elapsed time survives a change of
 * direction, so a tween reversed midway turns back from where it stands.
 */
namespace KX.KayprobeLib.GUISystems;

public static partial class KayGUI
{
    /// <summary>A 0 to 1 progress on real time with a quadratic ease-out, played forward or back.</summary>
    public sealed class TweenUnit
    {
        public float value;
        private readonly float _duration;
        private float _elapsed;
        private float _time;
        private bool _isPlaying, _isBackwards;
        private Action? _onPlayForwardComplete, _onPlayBackwardsComplete;

        public TweenUnit(float duration)
        {
            // The lower limit keeps the division in Update valid for a duration of zero or less.
            _duration = Math.Max(1e-4f, duration);
            // The list holds the tween until Dispose removes it.
            _Tweens.Add(this);
        }

        public bool isPlaying => _isPlaying;

        /// <summary>Stops stepping this tween (its owner is gone).</summary>
        public void Dispose() => _Tweens.Remove(this);

        public void PlayForward(Action? onComplete = null) => Play(false, onComplete);

        public void PlayBackwards(Action? onComplete = null) => Play(true, onComplete);

        public void Rewind()
        {
            // Stops without running a callback.
            _isPlaying = false;
            value = 0;
            _elapsed = 0;
        }

        public void Update()
        {
            if (!_isPlaying)
                return;
            var now = RealTime();
            var dt = now - _time;
            _time = now;
            var ended = false;
            if (_isBackwards)
            {
                _elapsed -= dt;
                if (_elapsed <= 0)
                {
                    _elapsed = 0;
                    ended = true;
                }
            }
            else
            {
                _elapsed += dt;
                if (_elapsed >= _duration)
                {
                    _elapsed = _duration;
                    ended = true;
                }
            }
            var t = _elapsed / _duration;
            // Fast at first, then slowing: half the time gives 0.5 * 1.5 = 0.75. Played backwards,
            // the same curve starts slowly.
            value = t * (2 - t);
            if (!ended)
                return;
            // The state is settled and the callback cleared before it is invoked, so the callback
            // may start this tween again without its new callback being lost.
            _isPlaying = false;
            value = _isBackwards ? 0 : 1;
            Action? complete;
            if (_isBackwards)
            {
                complete = _onPlayBackwardsComplete;
                _onPlayBackwardsComplete = null;
            }
            else
            {
                complete = _onPlayForwardComplete;
                _onPlayForwardComplete = null;
            }
            complete?.Invoke();
        }

        private void Play(bool backwards, Action? onComplete)
        {
            _isBackwards = backwards;
            _isPlaying = true;
            // Overwrites the callback for this direction, even with null, so one left from an
            // interrupted run does not fire later.
            if (backwards)
                _onPlayBackwardsComplete = onComplete;
            else
                _onPlayForwardComplete = onComplete;
            // Restarts the clock, so time spent idle is not counted as progress.
            _time = RealTime();
        }
    }
}
