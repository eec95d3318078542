using System.Security.Cryptography;

namespace Lumeric.Foundation.Files;

public static class MD5Utils
{
    /// <summary>The file's digest in upper-case hexadecimal. A file that can't be read is logged and gives "".</summary>
    public static string GetMD5HashFromFile(string fileName)
    {
        try
        {
            using var file = File.OpenRead(fileName);
            return Convert.ToHexString(MD5.HashData(file));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return "";
        }
    }
}
