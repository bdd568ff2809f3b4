using Quenbury.Desktop.Startup;
using Quenbury.Engine.Ui;
using Quenbury.Game.Shell;
using Raylib_cs;
using RayColor = Raylib_cs.Color;

namespace Quenbury.Desktop.Window;

/// <summary>
/// Tells a player who started the game from a desktop, and so sees no terminal, why it cannot start: the message on a
/// card of its own, with a button to quit. It draws with raylib alone, since the game itself may be what is broken.
/// </summary>
public static class RefusalWindow
{
    public const string Heading = "Quenbury cannot start";
    public const string QuitLabel = "Quit";
    public const int Width = 480;

    /// <summary>How far the middle of the quit button lies above the bottom of the window.</summary>
    public const int QuitAboveBottom = Border + Edge + Padding + ButtonHeight / 2;

    private const int Border = 16;
    private const int Edge = 6;
    private const int Padding = 28;
    private const int HeadingSize = 30;
    private const int TextSize = 20;
    private const int LineHeight = 27;
    private const int ButtonWidth = 200;
    private const int ButtonHeight = 60;
    private const int FramesPerSecond = 30;

    /// <summary>Returns when the player quits. Without a display it ends the process at once, with the status given.</summary>
    public static void Show(string message, ExitStatus status)
    {
        WindowTrace.Listen(leaveQuietlyWith: status);
        Raylib.SetConfigFlags(ConfigFlags.VSyncHint | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(Width, Width, GameWindow.Title);
        Raylib.SetTargetFPS(FramesPerSecond);
        var (heading, text) = (LoadFont(HeadingSize), LoadFont(TextSize));
        var lines = Wrap(text, message, Width - 2 * (Border + Padding));
        int height = 2 * (Border + Padding) + Edge + HeadingSize + 18 + lines.Count * LineHeight + 26 + ButtonHeight;
        GameWindow.ShowCentred(Width, height);

        var button = new PrimaryButton();
        var quit = new Rectangle(
            (Width - ButtonWidth) / 2,
            height - QuitAboveBottom - ButtonHeight / 2,
            ButtonWidth,
            ButtonHeight
        );
        for (bool quits = false; !quits && !Raylib.WindowShouldClose(); )
        {
            var (cameUp, isDown) = button.Read();
            bool isOver = Raylib.CheckCollisionPointRec(Raylib.GetMousePosition(), quit);
            quits = cameUp && isOver;

            Raylib.BeginDrawing();
            DrawCard(height);
            DrawCentred(heading, Heading, Border + Padding, Ray(Palette.Ink));
            for (int i = 0; i < lines.Count; i++)
            {
                var at = new Vector2(Border + Padding, Border + Padding + HeadingSize + 18 + i * LineHeight);
                Raylib.DrawTextEx(text, lines[i], at, TextSize, 0, Ray(Palette.Ink));
            }
            DrawButton(heading, quit, isOver, isOver && isDown);
            Raylib.EndDrawing();
        }

        Raylib.CloseWindow();
    }

    private static void DrawCard(int height)
    {
        Raylib.ClearBackground(Ray(Palette.Tray));
        var card = new Rectangle(Border, Border, Width - 2 * Border, height - 2 * Border - Edge);
        Raylib.DrawRectangleRounded(card with { Y = card.Y + Edge }, 0.08f, 8, Ray(Palette.Paper.Dark));
        Raylib.DrawRectangleRounded(card, 0.08f, 8, Ray(Palette.Paper.Base));
        Raylib.DrawRectangleRoundedLinesEx(card with { Height = card.Height + Edge }, 0.08f, 8, 3, Ray(Palette.Ink));
    }

    private static void DrawButton(Font font, Rectangle place, bool isOver, bool isPressed)
    {
        var tone = Palette.Green;
        var face = place with { Height = place.Height - Edge, Y = place.Y + (isPressed ? Edge / 2 : 0) };
        Raylib.DrawRectangleRounded(place, 0.4f, 8, Ray(tone.Dark));
        Raylib.DrawRectangleRounded(face, 0.4f, 8, Ray(isOver ? tone.Light : tone.Base));
        Raylib.DrawRectangleRoundedLinesEx(place, 0.4f, 8, 3, Ray(Palette.Ink));
        var size = Raylib.MeasureTextEx(font, QuitLabel, HeadingSize, 0);
        var at = new Vector2(face.X + (face.Width - size.X) / 2, face.Y + (face.Height - size.Y) / 2);
        Raylib.DrawTextEx(font, QuitLabel, at + new Vector2(0, 2), HeadingSize, 0, Ray(tone.Deep));
        Raylib.DrawTextEx(font, QuitLabel, at, HeadingSize, 0, Ray(Palette.White));
    }

    private static void DrawCentred(Font font, string line, float top, RayColor color)
    {
        float width = Raylib.MeasureTextEx(font, line, font.BaseSize, 0).X;
        Raylib.DrawTextEx(font, line, new Vector2((Width - width) / 2, top), font.BaseSize, 0, color);
    }

    /// <summary>Lines no wider than the width, broken between words, and within a word too long for a line of its own.</summary>
    private static List<string> Wrap(Font font, string text, float width)
    {
        bool Fits(string line) => Raylib.MeasureTextEx(font, line, font.BaseSize, 0).X <= width;
        var lines = new List<string>();
        string line = "";
        foreach (string word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string longer = line.Length == 0 ? word : $"{line} {word}";
            if (Fits(longer))
            {
                line = longer;
                continue;
            }
            if (line.Length > 0)
                lines.Add(line);
            for (line = word; !Fits(line); )
            {
                int fitting = 1;
                while (fitting < line.Length - 1 && Fits(line[..(fitting + 1)]))
                    fitting++;
                lines.Add(line[..fitting]);
                line = line[fitting..];
            }
        }
        lines.Add(line);
        return lines;
    }

    /// <summary>The game's typeface at one size, with the letters of the Latin alphabets; raylib's own if that fails.</summary>
    private static Font LoadFont(int size)
    {
        int[] letters = [.. Enumerable.Range(' ', '~' - ' ' + 1), .. Enumerable.Range(0xA0, 0x180 - 0xA0)];
        try
        {
            byte[] file = Typeface.Default.File;
            var font = Raylib.LoadFontFromMemory(".ttf", file, size, letters, letters.Length);
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            return font;
        }
        catch (ContentException)
        {
            return Raylib.GetFontDefault() with { BaseSize = size };
        }
    }

    private static RayColor Ray(Quenbury.Engine.Color color) =>
        new((byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255), (byte)(color.A * 255));
}
