using Raylib_cs;

// Opens a window of the game's size, draws one frame, reads it back as the game's screenshot does, and exits:
// what any Raylib-cs program pays before it draws, and the baseline of the game's start-up figure.
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(540, 960, "Velmora");
if (!Raylib.IsWindowReady())
{
    return 2;
}
Raylib.BeginDrawing();
Raylib.ClearBackground(new Color(20, 32, 31, 255));
Raylib.DrawText("Velmora", 180, 300, 40, Color.White);
var image = Raylib.LoadImageFromScreen();
var path = args.Length > 0 ? args[0] : Path.Combine(Path.GetTempPath(), "bare-window.png");
Raylib.ExportImage(image, path);
Raylib.UnloadImage(image);
Raylib.EndDrawing();
Raylib.CloseWindow();
return 0;
