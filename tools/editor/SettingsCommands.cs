/*
 * Defines the commands that import keys into the framework's settings asset, check it, tidy it and
 * describe it. Those that change it load the asset, alter it in memory and write it back through
 * Save. The boolean that each returns becomes the exit code in Doing.
 */
using System.CommandLine;
using System.ComponentModel;
using System.Reflection;
using Sitework.Framework;

namespace Sitework.Editor;

/// <summary>The commands for the framework's settings asset.</summary>
internal static class SettingsCommands
{
    public static IEnumerable<Command> All()
    {
        var sheet = new Argument<FileInfo?>("sheet")
        {
            Description =
                "Comma-separated rows of service, kind of value, platform and value. By default the last one imported.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        return
        [
            new Command("import-keys", "Reads a key sheet into the settings.") { sheet }
                .Doing(line => Import(line.GetValue(sheet))),
            new Command("check-settings", "Checks that the required settings are filled in.")
                .Doing(_ => Load().Validate()),
            new Command("save-settings", "Tidies the settings and adds the remote keys that they lack.")
                .Doing(_ => Save(Load())),
            new Command("describe-settings", "Lists the fields of the settings.").Doing(_ => Describe()),
        ];
    }

    private static TovoFrameworkSettings Load() => Assets.Load<TovoFrameworkSettings>(TovoFrameworkSettings.AssetName);

    private static bool Save(TovoFrameworkSettings settings)
    {
        // Runs before the write, so an import fills in missing defaults too.
        settings.AddMissingDefaults();
        AssetFiles.Save(TovoFrameworkSettings.AssetName, settings);
        return true;
    }

    private static bool Import(FileInfo? sheet)
    {
        var settings = Load();
        // The path is stored relative to the asset folder: with assets in /work/assets, the sheet
        // /work/keys.csv becomes ../keys.csv.
        if (sheet is not null) settings.UseKeySheet(Path.GetRelativePath(AssetFiles.Folder, sheet.FullName));
        // A failed parse skips Save, so the file keeps its former contents.
        return settings.ParseFromCsv() && Save(settings);
    }

    private static bool Describe()
    {
        // Takes in non-public fields but no static ones.
        const BindingFlags stored = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var field in typeof(TovoFrameworkSettings).GetFields(stored))
        {
            // A category is printed only above the field that carries it, as a heading for those
            // that follow.
            if (field.GetCustomAttribute<CategoryAttribute>() is { } header) Log.Info(header.Category);
            Log.Info($"  {field.Name,-26}{field.GetCustomAttribute<DescriptionAttribute>()?.Description}".TrimEnd());
        }
        return true;
    }
}
