using System.Collections;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Vexlore.Data;

/// <summary>The signature of a cloud save: a keyed hash of one canonical text of its records.</summary>
public static class CryptoHelper
{
    /// <summary>Compact, pure ASCII JSON with the keys in order, however the map was filled.</summary>
    public static string Format<T1, T2>(Dictionary<T1, T2> dictionary)
        where T1 : notnull =>
        Format(new SortedDictionary<T1, T2>(dictionary, StringComparer.Ordinal as IComparer<T1>));

    public static string Format<T1, T2>(SortedDictionary<T1, T2> sortedDictionary)
        where T1 : notnull => Json(sortedDictionary);

    public static string Encode(string input, string secret, bool base64)
    {
        var key = Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes(secret)));
        var signature = HMACSHA1.HashData(Encoding.ASCII.GetBytes(key), Encoding.ASCII.GetBytes(input));
        return base64 ? Convert.ToBase64String(signature) : Convert.ToHexStringLower(signature);
    }

    public static byte[] CreateRequestData(string code, string data) =>
        Encoding.ASCII.GetBytes(Format(new Dictionary<string, string> { ["code"] = code, ["data"] = data }));

    public static Dictionary<string, string> SendRequest(string url, string json) =>
        SendRequest(url, Encoding.ASCII.GetBytes(json));

    /// <summary>Answers the headers that the request would carry. Nothing is sent.</summary>
    public static Dictionary<string, string> SendRequest(string url, byte[] data) => new()
    {
        ["Accept"] = "application/json",
        ["Content-Type"] = "application/json",
        ["Content-Length"] = data.Length.ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>The canonical text of a value; maps keep their own order.</summary>
    internal static string Json(object? value) => value switch
    {
        null => "null",
        bool flag => flag ? "true" : "false",
        string text => $"\"{string.Concat(text.Select(Escape))}\"",
        IDictionary map =>
            $"{{{string.Join(',', map.Keys.Cast<object>().Select(key => $"{Json($"{key}")}:{Json(map[key])}"))}}}",
        IEnumerable list => $"[{string.Join(',', list.Cast<object?>().Select(Json))}]",
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => Json(value.ToString()),
    };

    private static string Escape(char letter) => letter switch
    {
        '"' => "\\\"",
        '\\' => @"\\",
        '\b' => @"\b",
        '\f' => @"\f",
        '\n' => @"\n",
        '\r' => @"\r",
        '\t' => @"\t",
        >= ' ' and <= '~' => letter.ToString(),
        _ => $@"\u{(int)letter:x4}",
    };
}
