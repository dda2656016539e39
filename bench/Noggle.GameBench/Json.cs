/*
 * Shares one set of JSON options between writers and Read: the results are public fields, and NaN
 * needs the named literals.
 */
using System.Text.Json;

namespace Noggle.GameBench;

static class Json
{
    public static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static T Read<T>(string file) => JsonSerializer.Deserialize<T>(File.ReadAllText(file), options);
}
