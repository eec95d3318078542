using System.Text;
using Newtonsoft.Json;

namespace Lumeric.Foundation.Text;

public static class StringExtension
{
    /// <summary>Every capital but a leading one gets an underscore, so "ABTest" gives "a_b_test".</summary>
    public static string ToSnakeCase(this string str)
    {
        var result = new StringBuilder();
        foreach (var character in str)
        {
            if (result.Length > 0 && char.IsUpper(character)) result.Append('_');
            result.Append(char.ToLowerInvariant(character));
        }

        return result.ToString();
    }

    /// <summary>Plain JSON: no type names and no indentation.</summary>
    public static string ToJson(this object? obj) => JsonConvert.SerializeObject(obj);
}
