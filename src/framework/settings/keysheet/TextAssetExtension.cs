namespace TovoGames.Framework.Common;

public static class TextAssetExtension
{
    /// <summary>
    /// The cells by row and column, as wide as the first line. Every comma separates, and empty lines are skipped.
    /// </summary>
    /// <exception cref="FormatException">A line has fewer cells than the first.</exception>
    public static string[,] CreateCsvMatrix(this string? csv)
    {
        if (csv is null)
        {
            Log.Error("CSV File is null.");
            return new string[0, 0];
        }

        var lines = csv.Split('\n').Index().Where(line => !string.IsNullOrWhiteSpace(line.Item)).ToList();
        var columns = lines.Count == 0 ? 0 : lines[0].Item.Split(',').Length;
        var matrix = new string[lines.Count, columns];
        foreach (var (row, line) in lines.Index())
        {
            var cells = line.Item.Split(',');
            if (cells.Length < columns)
                throw new FormatException(
                    $"Line {line.Index + 1} has {cells.Length} cells and the header has {columns}.");

            for (var column = 0; column < columns; column++) matrix[row, column] = cells[column];
        }
        return matrix;
    }
}
