using System.Globalization;

namespace Perchly.Engine;

/// <summary>A language that every term is translated into.</summary>
public sealed record Language(string Name, string Code);

/// <summary>A translated text, named by its key. As a string it is its translation in the current language.</summary>
public readonly record struct Term(string Key)
{
    public static implicit operator string(Term term) => term.ToString();

    /// <summary>The translation with <c>{0}</c>, <c>{1}</c> and so on filled in.</summary>
    public string Format(params ReadOnlySpan<object?> arguments) =>
        string.Format(CultureInfo.InvariantCulture, ToString(), arguments);

    public override string ToString() => Localization.Translate(Key);
}

/// <summary>The current language, and the translations in <c>content/text</c>.</summary>
public static class Localization
{
    static readonly PerRun<Language> Current = new(() => ForLocale(Runtime.Current.Options.SystemLanguage));
    static readonly Lazy<Dictionary<string, IReadOnlyDictionary<string, string>>> AllTables = new(ReadTables);

    /// <summary>The first is the fallback.</summary>
    public static IReadOnlyList<Language> Languages { get; } =
        [new("English", "en"), new("Japanese", "ja"), new("Korean", "ko"), new("German", "de-DE")];

    public static Signal Changed { get; } = new();

    /// <summary>Each term's translations, by language code.</summary>
    public static IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> Table => AllTables.Value;

    /// <summary>The current language's name in English. Setting an unknown one is logged and changes nothing.</summary>
    public static string Language
    {
        get => Current.Value.Name;
        set
        {
            if (Languages.FirstOrDefault(known => known.Name.Equals(value, StringComparison.OrdinalIgnoreCase)) is { } language)
                Use(language);
            else
                Log.Warning($"There is no language \"{value}\"; staying with {Language}.");
        }
    }

    public static string Code => Current.Value.Code;

    public static string Translate(string key)
    {
        var translations = Table.GetValueOrDefault(key);
        if (translations?.GetValueOrDefault(Code) is { } text)
            return text;

        Runtime.Report(new KeyNotFoundException($"The term \"{key}\" has no translation for {Code}."));
        return translations?.GetValueOrDefault(Languages[0].Code) ?? key;
    }

    static void Use(Language language)
    {
        if (language == Current.Value)
            return;

        Current.Value = language;
        Changed.Raise();
    }

    /// <summary>The language for a locale such as <c>ja</c>, <c>de-AT</c> or <c>ko_KR.UTF-8</c>.</summary>
    static Language ForLocale(string locale) =>
        Languages.FirstOrDefault(known => WithoutRegion(known.Code) == WithoutRegion(locale)) ?? Languages[0];

    static string WithoutRegion(string locale) => locale.Split('-', '_', '.')[0].ToLowerInvariant();

    static Dictionary<string, IReadOnlyDictionary<string, string>> ReadTables() =>
        Content.List("text", "*.json")
            .SelectMany(Content.ReadTable<Dictionary<string, IReadOnlyDictionary<string, string>>>)
            .ToDictionary();
}
