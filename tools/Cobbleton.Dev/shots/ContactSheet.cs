/*
 * Tiles finished picture files onto numbered pages for a quick look over many shots. Write cuts
 * the list into dozens and sizes each page to its content, then PaintPage decodes the files and
 * draws each with its name below. An empty list writes no page.
 */
using SkiaSharp;

namespace Cobbleton.Dev;

/// <summary>Lays pictures side by side with their names, a dozen to a page.</summary>
public static class ContactSheet
{
    private const int COLUMNS = 6;
    private const int PER_PAGE = 12;
    private const int CAPTION_HEIGHT = 26;
    private const int GAP = 6;
    private const int WIDTH = 326;
    private const int HEIGHT = WIDTH * Screen.HEIGHT / Screen.WIDTH;

    /// <summary>Writes contact-1.png, contact-2.png and so on.</summary>
    public static void Write(IEnumerable<string> pictureFiles, string folder)
    {
        foreach (var (index, files) in pictureFiles.Chunk(PER_PAGE).Index())
        {
            // Rounds up: 6 files give 11 / 6 = 1 row, 7 give 12 / 6 = 2.
            var rows = (files.Length + COLUMNS - 1) / COLUMNS;
            // A page with fewer than six files is narrower: 4 files make 4 * 332 = 1328 pixels.
            var page = new Texture(Math.Min(files.Length, COLUMNS) * (WIDTH + GAP), rows * (HEIGHT + CAPTION_HEIGHT));
            page.Paint(canvas => PaintPage(canvas, files));
            File.WriteAllBytes(Path.Combine(folder, $"contact-{index + 1}.png"), page.EncodePng());
        }
    }

    private static void PaintPage(SKCanvas canvas, string[] files)
    {
        using var font = new SKFont(SKTypeface.Default, 16);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(SKColors.Black);
        foreach (var (index, file) in files.Index())
        {
            // Index 8 falls in column 2 of row 1, so its left edge is 2 * 332 = 664.
            var frame = SKRect.Create(index % COLUMNS * (WIDTH + GAP), index / COLUMNS * (HEIGHT + CAPTION_HEIGHT), WIDTH, HEIGHT);
            using var picture = SKImage.FromEncodedData(file);
            canvas.DrawImage(picture, frame, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.DrawText(Path.GetFileNameWithoutExtension(file), frame.MidX, frame.Bottom + 18, SKTextAlign.Center, font, ink);
        }
    }
}
