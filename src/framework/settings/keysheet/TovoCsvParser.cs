namespace TovoGames.Framework.Common;

/// <summary>Reads a key sheet: a header, then rows of service, kind of value, platform and value.</summary>
public sealed class TovoCsvParser : TovoParser<List<GameKeysData>>
{
    private const int Columns = 4;

    public override List<GameKeysData> Parse(string? asset)
    {
        var cells = asset.CreateCsvMatrix();
        var rows = new List<GameKeysData>();
        for (var row = 1; row < cells.GetLength(0); row++)
        {
            if (cells.GetLength(1) < Columns)
                throw new FormatException($"It has {cells.GetLength(1)} columns and needs {Columns}.");

            var platform = cells[row, 2].Contains("Android") ? Platform.Android : Platform.IOS;
            rows.Add(new GameKeysData(cells[row, 0], cells[row, 1], platform, cells[row, 3].TrimEnd('\r')));
        }
        return rows;
    }
}
