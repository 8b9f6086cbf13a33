using System.Security.Cryptography;
using System.Text;

namespace Purrspire.Baker;

/// <summary>Names a piece of work by what goes into it, so that it is done only once.</summary>
public static class Fingerprint
{
    /// <summary>Raise this whenever the same source would now bake to something else.</summary>
    private const int BakerVersion = 1;

    public static string Of(params IEnumerable<string> inputs) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(BakerVersion + string.Join('\0', inputs))), 0, 12);
}
