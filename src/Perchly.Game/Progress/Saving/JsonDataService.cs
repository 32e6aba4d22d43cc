using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Perchly;

/// <summary>Keeps one value to a file. A path is taken from the data folder, and begins with "/".</summary>
public interface IDataService
{
    /// <summary>False, after an error line, when the file could not be written.</summary>
    bool SaveData<T>(string relativePath, T data, bool isEncrypted);

    /// <summary>Throws, after an error line, when the file is missing or unreadable.</summary>
    T? LoadData<T>(string relativePath, bool isEncrypted);
}

/// <summary>Keeps values as JSON, plain or under AES. The asynchronous forms end on the main thread, in a later frame.</summary>
public sealed class JsonDataService : IDataService
{
    /// <summary>How saves are written and read: compact, with fields, and forgiving of what older writers did.</summary>
    public static JsonSerializerOptions Format { get; } = new(JsonSerializerDefaults.General)
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The AES key in Base64. There is none built in, and without one encrypted files fail.</summary>
    public string KEY { get; init; } = "";

    public string IV { get; init; } = "";

    public bool SaveData<T>(string relativePath, T data, bool isEncrypted)
    {
        try
        {
            return Write(BeginSave(relativePath), JsonSerializer.Serialize(data, Format), isEncrypted);
        }
        catch (Exception error)
        {
            return SaveFailed(error);
        }
    }

    public T? LoadData<T>(string relativePath, bool isEncrypted)
    {
        var path = BeginLoad(relativePath);
        try
        {
            return Parse<T>(Read(path, isEncrypted), isEncrypted);
        }
        catch (Exception error)
        {
            LoadFailed(error);
            throw;
        }
    }

    public async Task<bool> SaveDataAsync<T>(string relativePath, T data, bool isEncrypted)
    {
        try
        {
            var (path, json) = (BeginSave(relativePath), JsonSerializer.Serialize(data, Format));
            return await Background.RunAsync(() => Write(path, json, isEncrypted));
        }
        catch (Exception error)
        {
            return SaveFailed(error);
        }
    }

    public async Task<T?> LoadDataAsync<T>(string relativePath, bool isEncrypted)
    {
        var path = BeginLoad(relativePath);
        try
        {
            return Parse<T>(await Background.RunAsync(() => Read(path, isEncrypted)), isEncrypted);
        }
        catch (Exception error)
        {
            LoadFailed(error);
            throw;
        }
    }

    static string BeginSave(string relativePath)
    {
        var path = Runtime.Current.Options.DataFolder + relativePath;
        Log.Info(File.Exists(path) ? "Data exists. Delete old file and write a new one!" : "Write new file!");
        return path;
    }

    static string BeginLoad(string relativePath)
    {
        var path = Runtime.Current.Options.DataFolder + relativePath;
        if (File.Exists(path))
            return path;
        Log.Error($"Cannot load file at {path}. File does not exist!");
        throw new FileNotFoundException($"{path} does not exist!");
    }

    static bool SaveFailed(Exception error)
    {
        Log.Error($"Unable to save data due to: {error.Message} {error.StackTrace}");
        return false;
    }

    static void LoadFailed(Exception error) => Log.Error($"Failed to load data due to: {error.Message} {error.StackTrace}");

    static T? Parse<T>(string json, bool wasEncrypted)
    {
        if (wasEncrypted)
            Log.Info($"Decrypted result (if the following is not legible, probably wrong key or iv): {json.Length} characters");
        return JsonSerializer.Deserialize<T>(json, Format);
    }

    bool Write(string path, string json, bool isEncrypted)
    {
        var bytes = isEncrypted ? Encrypt(json) : Encoding.UTF8.GetBytes(json);

        // Written aside and then moved, so that a failure leaves the old file whole.
        var aside = $"{path}.{Environment.CurrentManagedThreadId}.tmp";
        using (var file = File.Create(aside))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        File.Move(aside, path, overwrite: true);
        return true;
    }

    string Read(string path, bool isEncrypted) => isEncrypted ? Decrypt(File.ReadAllBytes(path)) : File.ReadAllText(path);

    byte[] Encrypt(string json)
    {
        using var aes = Aes.Create();
        aes.Key = Convert.FromBase64String(KEY);
        return aes.EncryptCbc(Encoding.ASCII.GetBytes(json), Convert.FromBase64String(IV));
    }

    string Decrypt(byte[] bytes)
    {
        using var aes = Aes.Create();
        aes.Key = Convert.FromBase64String(KEY);
        return Encoding.UTF8.GetString(aes.DecryptCbc(bytes, Convert.FromBase64String(IV)));
    }
}
