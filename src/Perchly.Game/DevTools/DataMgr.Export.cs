/*
 * Writes the number, branch count and cat count of each level as one JSON array in the data
 * folder, and reports the outcome to the log and to the developer panel, if there is one.
 */
using System.Text.Json;

namespace Perchly;

// A summary of the levels, for whoever tunes them.
public sealed partial class DataMgr
{
    const string ExportName = "export_data1.txt";

    public void ExportData()
    {
        var path = Path.Combine(Runtime.Current.Options.DataFolder, ExportName);
        // Lazy: the levels are read only when Serialize walks them, inside the try.
        var rows = GameLevels.maps.Select(level => new Info(level.level, level.numberOfBranches, level.catCount));
        try
        {
            File.WriteAllText(path, JsonSerializer.Serialize(rows) + "\n");
            Log.Info($"Data exported to: {path}");
            CheatController.instance?.PushNoti($"Wrote {ExportName}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} can't be written: {error.Message}");
            CheatController.instance?.PushNoti("The export failed: see the log");
        }
    }

    /// <summary>
    /// The parameter names become the keys in the JSON.
    /// </summary>
    sealed record Info(int level, int branch_count, int cat_count);
}
