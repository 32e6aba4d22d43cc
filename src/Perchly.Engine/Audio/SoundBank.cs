/*
 * Instruments are read before the recipes, as each recipe looks its own up by name. Sound names
 * must be unique across the recipe files, or ToDictionary throws.
 */
namespace Perchly.Engine;

/// <summary>Reads a content folder of <c>instruments.json</c> and <c>recipes/*.json</c> into clips.</summary>
public static class SoundBank
{
    public static IReadOnlyDictionary<string, AudioClip> Read(string folder)
    {
        var instruments = Content.ReadTable<Dictionary<string, Instrument>>($"{folder}/instruments.json");
        return Content.List($"{folder}/recipes", "*.json")
            .SelectMany(Content.ReadTable<Dictionary<string, Recipe>>)
            .ToDictionary(entry => entry.Key, entry => Clip(entry.Key, entry.Value, instruments));
    }

    internal static AudioClip Clip(string name, Recipe recipe, IReadOnlyDictionary<string, Instrument> instruments)
    {
        try
        {
            var arrangement = new Arrangement(recipe, instruments);
            // Render goes in as a delegate and is not called here; the constructor above has
            // already read the notes, found the instruments and worked out the length.
            return new AudioClip(name, arrangement.Seconds, arrangement.Render);
        }
        catch (InvalidDataException error)
        {
            throw new InvalidDataException($"Sound {name}: {error.Message}", error);
        }
    }
}
