using Raylib_cs;
using Stovetop.Desktop.Hosting;

// Opens a window the size of the game's, clears it and shows one frame, then says when that happened.
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow);
Raylib.InitWindow(450, 800, "start-up peer");
Raylib.BeginDrawing();
Raylib.ClearBackground(Color.RayWhite);
Raylib.DrawText("peer", 20, 20, 40, Color.DarkGray);
Raylib.EndDrawing();
Console.WriteLine($"first frame shown {Launch.Elapsed.TotalSeconds:0.000} s after launch");
Raylib.CloseWindow();
