using Velmora.Tools.ArtGen;

// Paints the runtime's stock pictures (panels, controls, icons, particles) into content/images.
// Run from the repository root: dotnet run --project tools/ArtGen
var folder = args.Length > 0 ? args[0] : Path.Combine("content", "images");
Directory.CreateDirectory(folder);

static bool RoundedBox(float x, float y, float w, float h, float r)
{
    var dx = Math.Max(Math.Max(r - x, x - (w - r)), 0);
    var dy = Math.Max(Math.Max(r - y, y - (h - r)), 0);
    return x >= 0 && y >= 0 && x <= w && y <= h && dx * dx + dy * dy <= r * r;
}

static bool Disc(float x, float y, float cx, float cy, float r) => (x - cx) * (x - cx) + (y - cy) * (y - cy) <= r * r;

static Pixel White(float x, float y) => new(255, 255, 255);

void Save(string name, Canvas picture, string? sidecar = null)
{
    PngWriter.Write(Path.Combine(folder, name + ".png"), picture);
    if (sidecar is not null)
        File.WriteAllText(Path.Combine(folder, name + ".sprite.json"), sidecar + "\n");
    Console.WriteLine($"{name}.png {picture.Width}x{picture.Height}");
}

// White shapes are tinted by the widgets; the nine-slice borders are stated beside each picture.
var panel = new Canvas(64, 64);
panel.Paint((x, y) => RoundedBox(x, y, 64, 64, 20), White);
Save("ui_panel", panel, "{ \"Border\": [24, 24, 24, 24] }");

var frame = new Canvas(64, 64);
frame.Paint((x, y) => RoundedBox(x, y, 64, 64, 16) && !RoundedBox(x - 4, y - 4, 56, 56, 12), White);
Save("ui_frame", frame, "{ \"Border\": [20, 20, 20, 20] }");

var knob = new Canvas(64, 64);
knob.Paint((x, y) => Disc(x, y, 32, 32, 31), (x, y) => new Pixel(235, 235, 240));
knob.Paint((x, y) => Disc(x, y, 32, 32, 31) && !Disc(x, y, 32, 32, 27), (x, y) => new Pixel(90, 90, 110));
Save("ui_knob", knob);

var check = new Canvas(64, 64);
check.Paint((x, y) => DistanceToSegment(x, y, 12, 34, 26, 48) < 5 || DistanceToSegment(x, y, 26, 48, 52, 16) < 5, White);
Save("ui_check", check);

var dot = new Canvas(32, 32);
dot.Paint((x, y) => Disc(x, y, 16, 16, 15), (x, y) =>
{
    var d = MathF.Sqrt((x - 16) * (x - 16) + (y - 16) * (y - 16)) / 15;
    return new Pixel(255, 255, 255, (byte)(255 * Math.Clamp(1 - d * d, 0, 1)));
});
Save("particle_dot", dot);

var ball = new Canvas(64, 64);
ball.Paint((x, y) => Disc(x, y, 32, 32, 30), (x, y) => new Pixel(250, 250, 250));
for (var k = 0; k < 5; k++)
{
    var a = k * MathF.Tau / 5 - MathF.PI / 2;
    var (px, py) = (32 + MathF.Cos(a) * 19, 32 + MathF.Sin(a) * 19);
    ball.Paint((x, y) => Disc(x, y, 32, 32, 30) && Disc(x, y, px, py, 7), (x, y) => new Pixel(30, 30, 35));
}
ball.Paint((x, y) => Disc(x, y, 32, 32, 8), (x, y) => new Pixel(30, 30, 35));
ball.Paint((x, y) => Disc(x, y, 32, 32, 31) && !Disc(x, y, 32, 32, 29), (x, y) => new Pixel(30, 30, 35));
Save("icon_ball", ball);

var card = new Canvas(48, 64);
card.Paint((x, y) => RoundedBox(x - 4, y - 2, 40, 60, 6), White);
Save("icon_card", card);

var star = new Canvas(64, 64);
star.Paint((x, y) => InStar(x - 32, y - 33, 30, 12), (x, y) => new Pixel(255, 210, 60));
Save("icon_star", star);

// Four frames of a bouncing ball, side by side, for the animator's sample states.
var strip = new Canvas(256, 64);
for (var f = 0; f < 4; f++)
{
    var cy = 40 - MathF.Sin(f / 3f * MathF.PI) * 18;
    var cx = f * 64 + 32;
    strip.Paint((x, y) => Disc(x, y, cx, cy, 14), (x, y) => new Pixel(250, 240, 220));
}
Save("anim_bounce", strip, "{ \"Frames\": 4 }");

var pitch = new Canvas(128, 192);
pitch.Paint((x, y) => true, (x, y) => ((int)(y / 24) % 2 == 0) ? new Pixel(46, 125, 50) : new Pixel(56, 142, 60));
pitch.Paint((x, y) => (Math.Abs(y - 96) < 1.2f || Math.Abs(MathF.Sqrt((x - 64) * (x - 64) + (y - 96) * (y - 96)) - 22) < 1.2f
    || x < 5 || x > 123 || y < 5 || y > 187) && x > 3 && x < 125 && y > 3 && y < 189, (x, y) => new Pixel(235, 245, 235));
Save("world_pitch", pitch);

static float DistanceToSegment(float x, float y, float ax, float ay, float bx, float by)
{
    var (dx, dy) = (bx - ax, by - ay);
    var t = Math.Clamp(((x - ax) * dx + (y - ay) * dy) / (dx * dx + dy * dy), 0, 1);
    var (qx, qy) = (ax + t * dx - x, ay + t * dy - y);
    return MathF.Sqrt(qx * qx + qy * qy);
}

static bool InStar(float x, float y, float outer, float inner)
{
    var angle = MathF.Atan2(y, x) + MathF.PI / 2;
    var sector = MathF.Tau / 5;
    var local = ((angle % sector) + sector) % sector / sector;
    var edge = outer + (inner - outer) * (local < 0.5f ? local * 2 : (1 - local) * 2);
    return MathF.Sqrt(x * x + y * y) <= edge;
}
