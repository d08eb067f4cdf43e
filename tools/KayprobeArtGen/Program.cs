/*
 * Draws a fixed set of pictures in code and writes them as PNG files, some with a small JSON file
 * giving their border. Rounded, Disc, Segment and Triangle answer where a point lies; Canvas.Paint
 * turns those answers into smooth shapes, and Save writes the result and counts it. Plate,
 * ToolbarButton, DetailButton and Icon prepare the grounds that the pictures share. Shapes are
 * painted from back to front, so the order of the Paint calls is part of each drawing. The count
 * is checked at the end.
 */
using Velmora.Tools.KayprobeArtGen;

// Paints the debug console's 38 pictures into content/console/KayprobeGUI. They live apart from the
// game's pictures, which are drawn from SVG sources under art/: these are the console's own.
// Run from the repository root: dotnet run --project tools/KayprobeArtGen
// White pictures are tinted by the console (row shades, label pills, fills); the others carry their own colours.
var folder = args.Length > 0 ? args[0] : Path.Combine("content", "console", "KayprobeGUI");
Directory.CreateDirectory(folder);
var count = 0;

// Tells whether a point lies in a rectangle with corners of radius r. dx and dy measure how far
// the point is outside the inner rectangle that holds the corner centres, and are 0 within it. For
// 32 x 32 and r 6, the point (2, 2) gives 16 + 16 = 32, within 36, and is inside; (1, 1) gives 50
// and is cut off.
static bool Rounded(float x, float y, float x0, float y0, float w, float h, float r)
{
    x -= x0;
    y -= y0;
    var dx = Math.Max(Math.Max(r - x, x - (w - r)), 0);
    var dy = Math.Max(Math.Max(r - y, y - (h - r)), 0);
    return x >= 0 && y >= 0 && x <= w && y <= h && dx * dx + dy * dy <= r * r;
}

static bool Disc(float x, float y, float cx, float cy, float r) => (x - cx) * (x - cx) + (y - cy) * (y - cy) <= r * r;

static float Segment(float px, float py, float ax, float ay, float bx, float by)
{
    var (dx, dy) = (bx - ax, by - ay);
    // Clamping keeps the nearest point on the segment: for (13, 4) and a segment from (0, 0) to
    // (10, 0), t stops at 1 and the distance is 5. The two ends must differ, or this divides by
    // zero.
    var t = Math.Clamp(((px - ax) * dx + (py - ay) * dy) / (dx * dx + dy * dy), 0, 1);
    var (qx, qy) = (ax + t * dx - px, ay + t * dy - py);
    return MathF.Sqrt(qx * qx + qy * qy);
}

static bool Triangle(float x, float y, (float X, float Y) a, (float X, float Y) b, (float X, float Y) c)
{
    // The sign tells on which side of the line through p and q the point lies; 0 means on it.
    static float Side(float x, float y, (float X, float Y) p, (float X, float Y) q) => (x - q.X) * (p.Y - q.Y) - (p.X - q.X) * (y - q.Y);
    var d1 = Side(x, y, a, b);
    var d2 = Side(x, y, b, c);
    var d3 = Side(x, y, c, a);
    // Outside means that the signs are mixed. The corners may therefore be given in either
    // direction, and a point on an edge counts as inside.
    return !((d1 < 0 || d2 < 0 || d3 < 0) && (d1 > 0 || d2 > 0 || d3 > 0));
}

static Func<float, float, Pixel> Fill(byte r, byte g, byte b, byte a = 255) => (_, _) => new Pixel(r, g, b, a);

void Save(string name, Canvas picture, int border = 0)
{
    PngWriter.Write(Path.Combine(folder, name + ".png"), picture);
    // A picture saved without a border also removes a border file left by an earlier run, so the
    // two cannot disagree.
    var sidecar = Path.Combine(folder, name + ".sprite.json");
    if (border > 0)
        File.WriteAllText(sidecar, $"{{ \"Border\": [{border}, {border}, {border}, {border}] }}\n");
    else if (File.Exists(sidecar))
        File.Delete(sidecar);
    count++;
    Console.WriteLine($"{name}.png {picture.Width}x{picture.Height}");
}

Canvas Plate(int w, int h, float r, Pixel colour, Pixel? edge = null)
{
    var c = new Canvas(w, h);
    // With an edge colour the full plate is painted in it first and the body goes on top, 1.5
    // pixels in, which leaves a rim. The body's radius shrinks by the same 1.5 to keep the rim
    // even round the corners, so r must not be below 1.5.
    c.Paint((x, y) => Rounded(x, y, 0, 0, w, h, r), (_, _) => edge ?? colour);
    if (edge is not null)
        c.Paint((x, y) => Rounded(x, y, 1.5f, 1.5f, w - 3, h - 3, r - 1.5f), (_, _) => colour);
    return c;
}

// Flat and curved whites.
var square = new Canvas(8, 8);
square.Paint((_, _) => true, Fill(255, 255, 255));
Save("Square_white", square);
var curved = new Canvas(32, 32);
curved.Paint((x, y) => Rounded(x, y, 0, 0, 32, 32, 6), Fill(255, 255, 255));
Save("Square_white_curved", curved, 6);
var emptyCurved = new Canvas(32, 32);
// A ring, made as a shape minus a smaller one. The inner one is 2 in with radius 6 - 2 = 4, so
// both arcs share a centre and the line stays 2 thick.
emptyCurved.Paint((x, y) => Rounded(x, y, 0, 0, 32, 32, 6) && !Rounded(x, y, 2, 2, 28, 28, 4), Fill(255, 255, 255));
Save("Square_white_emptyCurved_2px", emptyCurved, 6);

// Scroll bar: a dark channel and a lighter pill.
Save("Scrollbar_Bg", Plate(16, 32, 6, new Pixel(28, 30, 34)), 6);
Save("Scrollbar_Thumb", Plate(16, 32, 6, new Pixel(112, 118, 128), new Pixel(140, 146, 156)), 6);

// Toolbar: a dark band with a light line at its foot; toggles are tabs, lit when on.
var toolbar = new Canvas(8, 40);
// A gradient, darker towards the foot: y is the pixel's centre, so red falls from 43 in the top
// row to 30 in the last.
toolbar.Paint((_, _) => true, (_, y) => new Pixel((byte)(44 - y / 3), (byte)(47 - y / 3), (byte)(54 - y / 3)));
// Covers the last two rows, 38 and 39, with a colour darker than the band above them.
toolbar.Paint((_, y) => y >= 38, Fill(16, 18, 22));
Save("Toolbar_Bg", toolbar);
Save("Toolbar_Toggle_on", Plate(32, 40, 6, new Pixel(64, 78, 98), new Pixel(96, 118, 146)), 6);
Save("Toolbar_Toggle_on_hover", Plate(32, 40, 6, new Pixel(78, 96, 120), new Pixel(120, 146, 178)), 6);
Save("Toolbar_Toggle_off", Plate(32, 40, 6, new Pixel(38, 41, 47), new Pixel(52, 56, 64)), 6);
Save("Toolbar_Toggle_off_hover", Plate(32, 40, 6, new Pixel(50, 54, 62), new Pixel(70, 75, 86)), 6);

// Toolbar buttons: an icon on a rounded plate; the hover plate is lighter.
Canvas ToolbarButton(bool hover, Action<Canvas> icon)
{
    var c = Plate(64, 64, 12, hover ? new Pixel(72, 78, 90) : new Pixel(52, 56, 66), hover ? new Pixel(110, 118, 134) : new Pixel(70, 75, 86));
    icon(c);
    return c;
}
// The icon functions below read this variable, so it must be set before the first of them is
// called.
var white = Fill(236, 238, 242);
void CloseIcon(Canvas c) => c.Paint((x, y) => Segment(x, y, 20, 20, 44, 44) < 4 || Segment(x, y, 44, 20, 20, 44) < 4, white);
void PauseIcon(Canvas c) => c.Paint((x, y) => Rounded(x, y, 20, 18, 9, 28, 2) || Rounded(x, y, 35, 18, 9, 28, 2), white);
void PlayIcon(Canvas c) => c.Paint((x, y) => Triangle(x, y, (23, 17), (23, 47), (47, 32)), Fill(120, 220, 130));
void DeleteIcon(Canvas c)
{
    // && binds tighter than ||, so the three slots are cut from the bin's body alone; the lid and
    // the handle are added whole.
    c.Paint((x, y) => Rounded(x, y, 21, 24, 22, 24, 3) && !(Math.Abs(x - 28) < 1.3f || Math.Abs(x - 32) < 1.3f || Math.Abs(x - 36) < 1.3f) || Rounded(x, y, 17, 18, 30, 4, 2) || Rounded(x, y, 27, 14, 10, 5, 2), white);
}
// Gives eight pictures, a plain and a hover one for each icon.
foreach (var (name, icon) in new (string, Action<Canvas>)[] { ("Close", CloseIcon), ("Pause", PauseIcon), ("Play", PlayIcon), ("Delete", DeleteIcon) })
{
    Save("Toolbar_Button_" + name, ToolbarButton(false, icon));
    Save("Toolbar_Button_" + name + "_hover", ToolbarButton(true, icon));
}

// Detail buttons: wide plates with a picture and nothing to read, so they need no translation.
void CopyPicture(Canvas c, float ox)
{
    // The back sheet is an outline. The front sheet is then painted solid over its corner and
    // filled with a darker inside, so the back lines do not show through. With ox at 38 the pair
    // spans x 46 to 82, the middle of a button 128 wide.
    c.Paint((x, y) => Rounded(x, y, ox + 8, 10, 26, 32, 4) && !Rounded(x, y, ox + 12, 14, 18, 24, 2), white);
    c.Paint((x, y) => Rounded(x, y, ox + 18, 22, 26, 32, 4), white);
    c.Paint((x, y) => Rounded(x, y, ox + 22, 26, 18, 24, 2), Fill(58, 96, 132));
}
void Envelope(Canvas c, float ox, float oy, float w, float h, Pixel paper, Pixel fold)
{
    c.Paint((x, y) => Rounded(x, y, ox, oy, w, h, 3), (_, _) => paper);
    // The flap is two strokes from near the top corners that meet at 58 hundredths of the height.
    c.Paint((x, y) => Segment(x, y, ox + 2, oy + 2, ox + w / 2, oy + h * 0.58f) < 2 || Segment(x, y, ox + w - 2, oy + 2, ox + w / 2, oy + h * 0.58f) < 2, (_, _) => fold);
}
Canvas DetailButton(bool hover, Action<Canvas> picture)
{
    var c = Plate(128, 64, 10, hover ? new Pixel(48, 120, 160) : new Pixel(32, 92, 128), hover ? new Pixel(120, 190, 230) : new Pixel(80, 150, 190));
    picture(c);
    return c;
}
Save("Log_Button_Copy", DetailButton(false, c => CopyPicture(c, 38)));
Save("Log_Button_Copy_hover", DetailButton(true, c => CopyPicture(c, 38)));
Save("Log_Button_Mail", DetailButton(false, c => Envelope(c, 40, 16, 48, 32, new Pixel(236, 238, 242), new Pixel(58, 96, 132))));
Save("Log_Button_Mail_hover", DetailButton(true, c => Envelope(c, 40, 16, 48, 32, new Pixel(255, 255, 255), new Pixel(48, 120, 160))));

// Rows: a white ground tinted per row, and the selection outline in a normal and a sharper size.
var logBg = new Canvas(8, 8);
logBg.Paint((_, _) => true, Fill(255, 255, 255));
logBg.Paint((_, y) => y >= 7, Fill(200, 200, 200));
Save("Log_Bg", logBg, 2);
var selected = new Canvas(32, 32);
selected.Paint((x, y) => Rounded(x, y, 0, 0, 32, 32, 6) && !Rounded(x, y, 2, 2, 28, 28, 4), Fill(255, 255, 255));
Save("Log_Selected_Border", selected, 8);
var selectedHD = new Canvas(64, 64);
// Twice the measures of the outline above in size, radius, line and border, so a change to one
// needs the same change in the other.
selectedHD.Paint((x, y) => Rounded(x, y, 0, 0, 64, 64, 12) && !Rounded(x, y, 4, 4, 56, 56, 8), Fill(255, 255, 255));
Save("Log_Selected_Border_HD", selectedHD, 16);

// Popup buttons: white rounded plates the popup tints; the hover one has a bright rim.
Save("Popup_Button", Plate(128, 96, 16, new Pixel(255, 255, 255)), 18);
Save("Popup_Button_hover", Plate(128, 96, 16, new Pixel(235, 235, 235), new Pixel(255, 255, 255)), 18);

// Icons, 64 x 64.
Canvas Icon(Action<Canvas> paint)
{
    var c = new Canvas(64, 64);
    paint(c);
    return c;
}
Save("Ico_Log", Icon(c =>
{
    c.Paint((x, y) => Rounded(x, y, 8, 10, 48, 36, 8) || Triangle(x, y, (16, 40), (30, 40), (14, 56)), Fill(214, 220, 228));
    c.Paint((x, y) => Rounded(x, y, 16, 19, 32, 4, 2) || Rounded(x, y, 16, 27, 24, 4, 2) || Rounded(x, y, 16, 35, 28, 4, 2), Fill(70, 78, 92));
}));
Save("Ico_Warning", Icon(c =>
{
    c.Paint((x, y) => Triangle(x, y, (32, 5), (60, 57), (4, 57)), Fill(246, 190, 40));
    c.Paint((x, y) => Rounded(x, y, 29, 20, 6, 22, 3) || Disc(x, y, 32, 49, 3.5f), Fill(40, 30, 10));
}));
Save("Ico_Error", Icon(c =>
{
    c.Paint((x, y) => Disc(x, y, 32, 32, 28), Fill(226, 58, 48));
    c.Paint((x, y) => Rounded(x, y, 29, 14, 6, 24, 3) || Disc(x, y, 32, 46, 3.5f), Fill(255, 255, 255));
}));
Save("Ico_Time", Icon(c =>
{
    c.Paint((x, y) => Disc(x, y, 32, 32, 27) && !Disc(x, y, 32, 32, 22), Fill(236, 238, 242));
    c.Paint((x, y) => Segment(x, y, 32, 32, 32, 16) < 3 || Segment(x, y, 32, 32, 43, 38) < 3, Fill(236, 238, 242));
}));
Save("Ico_Font_Upscale", Icon(c =>
{
    // A small and a big letter A, and an arrow up between them.
    c.Paint((x, y) => Segment(x, y, 10, 54, 20, 30) < 2.5f || Segment(x, y, 20, 30, 30, 54) < 2.5f || Segment(x, y, 14, 45, 26, 45) < 2.2f, Fill(236, 238, 242));
    c.Paint((x, y) => Segment(x, y, 30, 56, 44, 14) < 3.5f || Segment(x, y, 44, 14, 58, 56) < 3.5f || Segment(x, y, 36, 42, 52, 42) < 3, Fill(236, 238, 242));
    // An arrow head with its point at the top, and a short stem that overlaps its base by 2 so
    // that no gap shows.
    c.Paint((x, y) => Triangle(x, y, (14, 8), (22, 18), (6, 18)) || Rounded(x, y, 12, 16, 4, 8, 1), Fill(120, 200, 255));
}));
Save("Ico_Scene", Icon(c =>
{
    // A clapperboard.
    c.Paint((x, y) => Rounded(x, y, 8, 26, 48, 30, 4), Fill(236, 238, 242));
    c.Paint((x, y) => Rounded(x, y, 8, 12, 48, 11, 3), Fill(236, 238, 242));
    // Diagonal stripes: x + y is cut into steps of 8 and the even steps are painted. Along the top
    // edge, (8, 12) gives step 2 and is dark, (16, 12) gives 3 and stays light. Repeating the
    // bar's own shape keeps the stripes inside it.
    c.Paint((x, y) => Rounded(x, y, 8, 12, 48, 11, 3) && ((int)((x + y) / 8) % 2 == 0), Fill(50, 54, 62));
}));
void Chevrons(Canvas c, bool up)
{
    // Flips the drawing about the middle of the 64-pixel height for the downward icon, so 14
    // becomes 50 and both icons share one set of points.
    float Y(float y) => up ? y : 64 - y;
    c.Paint((x, y) => Segment(x, y, 14, Y(30), 32, Y(14)) < 4 || Segment(x, y, 32, Y(14), 50, Y(30)) < 4
        || Segment(x, y, 14, Y(48), 32, Y(32)) < 4 || Segment(x, y, 32, Y(32), 50, Y(48)) < 4, Fill(236, 238, 242));
}
Save("Ico_Up_Fast", Icon(c => Chevrons(c, true)));
Save("Ico_Down_Fast", Icon(c => Chevrons(c, false)));
Save("Ico_Ok", Icon(c => c.Paint((x, y) => Segment(x, y, 12, 34, 26, 48) < 5 || Segment(x, y, 26, 48, 52, 16) < 5, Fill(110, 224, 120))));
Save("Ico_Cancel", Icon(c => c.Paint((x, y) => Segment(x, y, 16, 16, 48, 48) < 5 || Segment(x, y, 48, 16, 16, 48) < 5, Fill(255, 255, 255))));
Save("Ico_MailTo", Icon(c => Envelope(c, 6, 14, 52, 36, new Pixel(255, 255, 255), new Pixel(90, 100, 118))));

// Counts calls to Save, so adding or dropping a picture means changing this number and the one in
// the message. By this point the pictures are already written.
if (count != 38)
    throw new InvalidOperationException($"painted {count} pictures, the console reads 38");
