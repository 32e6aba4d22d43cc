namespace Velto;

/// <summary>Makes user ids: the time in milliseconds since 1970, a hyphen, and random letters and digits.</summary>
public static class Util
{
    public const string AUTO_ID_ALPHABET = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
    public const int AUTO_ID_LENGTH = 24;

    public static string generateVeltoZUVUserID() => WithTimestamp(_AutoId());

    public static string WithTimestamp(string id) => $"{(long)(Clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds}-{id}";

    public static string _AutoId() => Chance.NewId(AUTO_ID_ALPHABET, AUTO_ID_LENGTH);
}
