/*
 * Write gathers the cells into rows and the rows into pages, WritePage draws each page on a
 * surface of its own and saves it, and DrawCell fits one picture into its box. A cell's Draw runs
 * only in that last step, on a canvas already moved, scaled and clipped for it.
 */
using SkiaSharp;

namespace Moravoke.Dev;

/// <summary>One labelled picture. <c>Draw</c> gets a space with y up, on which <c>Area</c> fills the cell.</summary>
internal sealed record SheetCell(string Label, SKRect Area, Action<DrawContext> Draw, bool StartsRow = false);

/// <summary>Lays cells out in a grid and writes it as one PNG a page.</summary>
internal sealed class ContactSheet(int cellSize)
{
    private const int PageSize = 1600, LabelHeight = 20, Margin = 6;
    private static readonly SKColor Paper = new(0x2a, 0x21, 0x44), Ground = new(0x9f, 0xc4, 0xb4);

    private int RowHeight => cellSize + LabelHeight;

    public IEnumerable<string> Write(string stem, IEnumerable<SheetCell> cells)
    {
        // A cell wider than the page still gets one column.
        int columns = Math.Max(1, PageSize / cellSize);
        List<List<SheetCell>> rows = [];
        foreach (var cell in cells)
        {
            if (rows.Count == 0 || cell.StartsRow || rows[^1].Count == columns) rows.Add([]);
            rows[^1].Add(cell);
        }

        // All pages are written before this returns. Cells of 180 make rows of 200, so 8 fit on a
        // page and 20 rows give pages of 8, 8 and 4. Without cells no file is written.
        return [.. rows.Chunk(Math.Max(1, PageSize / RowHeight)).Select((page, n) => WritePage($"{stem}-{n + 1}.png", page))];
    }

    private string WritePage(string file, List<SheetCell>[] rows)
    {
        // The picture is only as large as its widest row and its number of rows need.
        using var surface = SKSurface.Create(new SKImageInfo(rows.Max(row => row.Count) * cellSize, rows.Length * RowHeight));
        surface.Canvas.Clear(Paper);
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, cell) in row.Index())
                DrawCell(surface.Canvas, cell, SKRect.Create(x * cellSize, y * RowHeight, cellSize, cellSize));
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(file, png.ToArray());
        return file;
    }

    private void DrawCell(SKCanvas canvas, SheetCell cell, SKRect box)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var font = new SKFont(SKTypeface.Default, 14);
        // Shrinks a label that is too wide, and never enlarges one: in a cell of 180, a label 348
        // wide is halved to size 7.
        font.Size *= Math.Min(1, (cellSize - Margin) / font.MeasureText(cell.Label));
        canvas.DrawText(cell.Label, box.MidX, box.Bottom + 13, SKTextAlign.Center, font, paint);

        // Must follow the label, whose place is measured from the full box.
        box.Inflate(-2, -2);
        paint.Color = Ground;
        canvas.DrawRoundRect(box, 8, 8, paint);
        if (cell.Area.IsEmpty) return;

        // Fits the longer side, enlarging by 1.5 at most: in a cell of 180 there is room for 164,
        // so an area 328 wide is drawn at 0.5.
        float scale = Math.Min(1.5f, (box.Width - 2 * Margin) / Math.Max(cell.Area.Width, cell.Area.Height));
        canvas.Save();
        canvas.ClipRect(box);
        // Read from the last step back: the area's middle goes to the origin, is scaled with y
        // turned upwards, and lands in the middle of the box. Restore then undoes this and the
        // clip for the next cell.
        canvas.Translate(box.MidX, box.MidY);
        canvas.Scale(scale, -scale);
        canvas.Translate(-cell.Area.MidX, -cell.Area.MidY);
        cell.Draw(DrawContext.On(canvas));
        canvas.Restore();
    }
}
