/*
 * Tiles the PNG files of a folder onto numbered contact sheets, eight to a sheet. Create's action
 * checks the folder, sorts the files, cuts them into chunks and writes the bytes that Sheet
 * returns for each. Sheet decodes its pictures, measures the rows to size the canvas and then
 * draws by the same measures, so a change to the layout must reach both passes. A missing or empty
 * folder ends the command with 1, success with 0.
 */
using System.CommandLine;
using Kinra.Engine.Ui;
using SkiaSharp;

namespace Kinra.Tools.Sheets;

/// <summary>
/// Lays screenshots out on contact sheets, each under its file name, so that every screen of the game can be looked
/// at side by side and beside the design.
/// </summary>
static class SheetsCommand
{
    const int Columns = 4;
    const int Rows = 2;
    const int CellWidth = 360;
    /// <summary>
    /// Serves both as the margin around the sheet and as the space between cells.
    /// </summary>
    const int Gap = 24;
    const int Caption = 34;
    const float CaptionSize = 20;

    static readonly SKColor Paper = SKColor.Parse("FFF8EC");
    static readonly SKColor Ink = SKColor.Parse("2B2650");

    public static Command Create()
    {
        var shots = new Argument<DirectoryInfo>("FOLDER") { Description = "The folder of PNG screenshots." };
        var output = new Option<DirectoryInfo>("--out")
        {
            Description = "Where the sheets go. Default: the folder's parent.",
        };
        var command = new Command("sheets", "Tile screenshots, with their names, into contact sheets.") { shots, output };
        command.SetAction(given =>
        {
            var folder = given.GetValue(shots)!;
            if (!folder.Exists)
            {
                Console.Error.WriteLine($"There is no folder {folder.FullName}.");
                return 1;
            }
            // Ordinal order compares character by character, so "shot10" comes before "shot2"
            // unless the numbers are padded.
            var files = folder.EnumerateFiles("*.png").OrderBy(file => file.Name, StringComparer.Ordinal).ToList();
            if (files.Count == 0)
            {
                Console.Error.WriteLine($"{folder.FullName} holds no PNG.");
                return 1;
            }
            // Sheets written into the screenshot folder itself would be taken for screenshots on
            // the next run; the default keeps them outside it.
            var target = given.GetValue(output) ?? folder.Parent!;
            target.Create();
            foreach (var (index, page) in files.Chunk(Columns * Rows).Index())
            {
                // A sheet of the same name is overwritten, but higher numbers left by a longer
                // earlier run stay in place.
                var path = Path.Join(target.FullName, $"sheet-{index + 1:00}.png");
                File.WriteAllBytes(path, Sheet(page));
                Console.WriteLine(path);
            }
            return 0;
        });
        return command;
    }

    /// <summary>One sheet: the pictures at one width, in rows, each over its name.</summary>
    public static byte[] Sheet(IReadOnlyList<FileInfo> files)
    {
        var pictures = files.Select(file => (file.Name, Picture: SKBitmap.Decode(file.FullName))).ToList();
        try
        {
            // Scales the height to the cell's width in whole pixels, multiplying before dividing
            // to keep precision: 1920 by 1080 gives 1080 * 360 / 1920 = 202.
            int HeightOf(SKBitmap picture) => picture.Height * CellWidth / picture.Width;
            // The tallest picture sets its row's height, so shorter neighbours leave space below
            // their captions.
            var rowHeights = pictures.Chunk(Columns).Select(row => row.Max(cell => HeightOf(cell.Picture)) + Caption).ToList();
            // The width is 24 + 4 * 384 = 1560 even when fewer than four pictures are left. Two
            // rows of 202-pixel pictures make the height 24 + 2 * (236 + 24) = 544.
            var width = Gap + Columns * (CellWidth + Gap);
            var height = Gap + rowHeights.Sum(row => row + Gap);

            using var surface = SKSurface.Create(new SKImageInfo(width, height));
            var canvas = surface.Canvas;
            canvas.Clear(Paper);
            using var font = Fonts.Create(Weight.Bold, CaptionSize);
            using var ink = new SKPaint { Color = Ink, IsAntialias = true };
            using var frame = new SKPaint { Color = SKColor.Parse("DCC5A0"), IsStroke = true, StrokeWidth = 2 };

            var top = Gap;
            foreach (var (rowIndex, row) in pictures.Chunk(Columns).Index())
            {
                foreach (var (column, (name, picture)) in row.Index())
                {
                    var left = Gap + column * (CellWidth + Gap);
                    var area = SKRect.Create(left, top, CellWidth, HeightOf(picture));
                    using var image = SKImage.FromBitmap(picture);
                    canvas.DrawImage(image, area, new SKSamplingOptions(SKCubicResampler.Mitchell));
                    canvas.DrawRect(area, frame);
                    // The text's baseline lies 24 pixels below the picture, which leaves 10 of the
                    // caption strip for descending letters.
                    canvas.DrawText(Path.GetFileNameWithoutExtension(name), left, area.Bottom + Caption - 10, SKTextAlign.Left, font, ink);
                }
                top += rowHeights[rowIndex] + Gap;
            }
            using var snapshot = surface.Snapshot();
            using var png = snapshot.Encode(SKEncodedImageFormat.Png, 100);
            return png.ToArray();
        }
        finally
        {
            // Bitmaps hold native memory, so they are released here even when drawing or encoding
            // throws.
            foreach (var (_, picture) in pictures)
                picture.Dispose();
        }
    }
}
