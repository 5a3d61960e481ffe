/*
 * Pictures are shrunk to one width as they are added and pile up in a list until SaveAndClear cuts
 * it into pages, paints and writes each page as a PNG and empties the list for the next album.
 * With nothing added, it writes no file.
 */
namespace Vellorun.Playtest.Galleries;

/// <summary>Small copies of pictures side by side, each with its name.</summary>
sealed class ContactSheet
{
    const int Columns = 4;
    const int MostOnASheet = 16;
    const int CellWidth = 480;
    const int Gap = 8;
    const int CaptionHeight = 28;

    readonly List<(string Name, Picture Copy)> cells = [];

    public void Add(string name, Picture picture)
    {
        // Multiplied before dividing, as whole numbers would otherwise lose the ratio: 1920 by
        // 1080 becomes 480 by 270.
        var height = CellWidth * picture.Height / picture.Width;
        var copy = Painter.Paint(CellWidth, height, painter => painter.Draw(picture, 0, 0, CellWidth, height));

        // Painted now, so that the large picture need not be kept.
        var pixels = copy.Pixels.ToArray();
        cells.Add((name, new Picture(CellWidth, height, () => pixels)));
    }

    /// <summary>Writes "<paramref name="stem"/>-1.png" and as many more as it takes.</summary>
    public void SaveAndClear(string stem)
    {
        foreach (var (index, page) in cells.Chunk(MostOnASheet).Index())
            SafeFile.Write($"{stem}-{index + 1}.png", Paint(page).ToPng());
        cells.Clear();
    }

    static Picture Paint((string Name, Picture Copy)[] page)
    {
        // The tallest copy on the page sets the height of all its rows.
        var (across, down) = (CellWidth + Gap, page.Max(cell => cell.Copy.Height) + CaptionHeight + Gap);
        // Rounds the rows up: five pictures take (5 + 3) / 4 = 2, and a page of three is only
        // three cells wide.
        return Painter.Paint(Math.Min(page.Length, Columns) * across + Gap, (page.Length + Columns - 1) / Columns * down + Gap, painter =>
        {
            painter.Fill(Colour.Hex(0x101418));
            foreach (var (index, (name, copy)) in page.Index())
            {
                var (x, y) = (Gap + index % Columns * across, Gap + index / Columns * down);
                painter.Draw(copy, x, y, copy.Width, copy.Height);
                painter.Fill(Figure.Text(name, Font.Body, 16, x + CellWidth / 2f, y + copy.Height + CaptionHeight / 2f), Colour.White);
            }
        });
    }
}
