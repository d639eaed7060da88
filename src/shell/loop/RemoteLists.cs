using System.Globalization;

namespace Sitework.Shell;

/// <summary>Reads the shell's remote values that are lists of numbers with commas between them.</summary>
internal static class RemoteLists
{
    public static string[] Pieces(string key) => TovoFramework.GetConfigValue(key).StringValue.Split(',');

    public static string[] LoggedPieces(string key)
    {
        var pieces = Pieces(key);
        Log.Info("TOVO::Framework got remote config : " + string.Join(",", pieces));
        return pieces;
    }

    public static int? Number(string piece) =>
        int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>The pieces that are numbers within a range. Any other is logged and skipped.</summary>
    public static IEnumerable<int> Numbers(string key, string[] pieces, int min, int max)
    {
        if (pieces is [""]) yield break;

        foreach (var piece in pieces)
        {
            if (Number(piece) is { } number && number >= min && number <= max) yield return number;
            else Log.Warning($"{key}: \"{piece}\" is no number from {min} to {max}, and is skipped.");
        }
    }

    /// <summary>The levels of a bucket that the pieces name, counting from 1.</summary>
    public static List<TG_LevelSetCreator> Levels(string key, string[] pieces, TG_BucketOfLevels bucket) =>
        [.. Numbers(key, pieces, 1, bucket.gameLevels.Count).Select(number => bucket.gameLevels[number - 1])];
}
