/*
 * Spoils the bytes of a stored JSON file by cutting them short, flipping bits or putting a wrong
 * value somewhere in the tree. Apply works on a copy and takes each choice from the caller's Rng.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Craterfall.Game.Tests;

/// <summary>Ways in which a stored JSON file goes bad.</summary>
internal static class SaveDamage
{
    /// <summary>
    /// Each entry is JSON text: other types, empty containers and numbers around the 32-bit and
    /// 64-bit limits.
    /// </summary>
    private static readonly string[] WrongValues =
    [
        "null", "true", "\"text\"", "\"\"", "[]", "[null]", "{}", "[1,1,4,4]", "1.5", "1e99", "0", "-1", "7",
        "13", "999", "1000000", "2147483646", "2147483647", "-2147483648", "9223372036854775807",
        "99999999999999999999",
    ];

    public static byte[] Apply(byte[] sound, Rng rng)
    {
        var bytes = sound.ToArray();
        switch (rng.Range(0, 4))
        {
            case 0:
                return bytes[..rng.Range(0, bytes.Length)];
            case 1:
                for (var flips = rng.Range(1, 4); flips > 0; flips--)
                {
                    // Range must leave out its upper bound, or this index could run past the
                    // array.
                    bytes[rng.Range(0, bytes.Length)] ^= (byte)(1 << rng.Range(0, 8));
                }

                return bytes;
            default:
                var root = JsonNode.Parse(bytes)!;
                if (root["Progress"] is { } progress && rng.Range(0, 4) > 0)
                {
                    // The record is JSON inside a string, so it is parsed, spoiled and stored as a
                    // string again, leaving the outer file valid.
                    root["Progress"] = WithWrongValue(JsonNode.Parse((string)progress!)!, rng);
                    return Encoding.UTF8.GetBytes(root.ToJsonString());
                }

                return Encoding.UTF8.GetBytes(WithWrongValue(root, rng));
        }
    }

    private static string WithWrongValue(JsonNode root, Rng rng)
    {
        // The root is not among its own descendants, so the victim has a parent to be replaced in.
        var victim = rng.Pick(Descendants(root).ToList());
        var wrong = JsonNode.Parse(rng.Pick(WrongValues));
        if (victim.Parent is JsonArray array)
        {
            array[victim.GetElementIndex()] = wrong;
        }
        else
        {
            victim.Parent![victim.GetPropertyName()] = wrong;
        }

        return root.ToJsonString();
    }

    private static IEnumerable<JsonNode> Descendants(JsonNode node)
    {
        var children = node as JsonArray ?? (node as JsonObject)?.Select(entry => entry.Value) ?? [];
        // JSON nulls appear as null references, and OfType drops them.
        return children.OfType<JsonNode>().SelectMany(child => Descendants(child).Prepend(child));
    }
}
