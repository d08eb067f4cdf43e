using System.Numerics;
using KX.KayprobeLib.Extensions;

namespace KX.KayprobeLib.RuntimeConsole;

/// <summary>Touch gestures that open the console.</summary>
public static class KayGesture
{
    public enum GestureTolerance
    {
        Precise = 0,
        Normal = 1,
        Tolerant = 2,
        VeryTolerant = 3,
    }

    /// <summary>
    /// Recognises a roughly circular stroke: every kept point must lie about as far from the stroke's
    /// centre as its first point does. One stroke at a time.
    /// </summary>
    public static class Circle
    {
        private static readonly List<Vector2> _Points = new(500);
        private static Vector2 _lastP;
        private static float _minDrawDistance;
        private static float _errorFactor;

        public static int PointCount => _Points.Count;

        /// <summary>Begins a stroke. A stroke cut short (the window opened under it) leaves nothing behind for this one.</summary>
        public static void StartCapture(Vector2 mouseP, GestureTolerance tolerance)
        {
            _Points.Clear();
            _minDrawDistance = 20.Scaled();
            _errorFactor = tolerance switch
            {
                GestureTolerance.Precise => 10.Scaled(),
                GestureTolerance.Normal => 30.Scaled(),
                GestureTolerance.Tolerant => 60.Scaled(),
                _ => 110.Scaled(),
            };
            _Points.Add(mouseP);
            _lastP = mouseP;
        }

        public static void Update(Vector2 mouseP)
        {
            if (Vector2.Distance(_lastP, mouseP) < _minDrawDistance)
                return;
            _Points.Add(mouseP);
            _lastP = mouseP;
        }

        public static bool StopAndValidate(Vector2 mouseP)
        {
            Update(mouseP);
            if (_Points.Count < 4)
                return CleanUpAndReportSuccess(false);
            var centre = Vector2.Zero;
            foreach (var p in _Points)
                centre += p;
            centre /= _Points.Count;
            var radius = Vector2.Distance(centre, _Points[0]);
            var tolerance = Math.Min(_errorFactor, radius / 2);
            foreach (var p in _Points)
            {
                var d = Vector2.Distance(centre, p);
                if (d < radius - tolerance || d > radius + tolerance)
                    return CleanUpAndReportSuccess(false);
            }
            return CleanUpAndReportSuccess(true);
        }

        public static bool CleanUpAndReportSuccess(bool success)
        {
            _Points.Clear();
            return success;
        }
    }
}
