/*
 * Turns a text into a damaged one, with all choices drawn from the given stream, so the same
 * stream state and text give the same damage. Mutate parses the text, walks down to a random value
 * and changes it, several times over, or hands the raw text to Garble. Texts inside the JSON that
 * are records themselves go through Mutate again, so damage can reach any depth.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Mirelume.Playtest;

/// <summary>Damages texts: letter by letter as a failing disk would, or value by value as a careless editor would.</summary>
public sealed class Mutator(RandomStream random)
{
    private const string LETTERS = "{}[]\",:\\0123456789-+=/.eAz \n\0\u00ff\u2603";
    private static readonly long[] EXTREMES = [-1, 0, 81, 82, 200, 201, 1000, 100_000, int.MaxValue, int.MinValue, uint.MaxValue];

    private static readonly string[] ODDITIES =
    [
        "null", "true", "false", "[]", "{}", "[null]", "1.5", "1e99", "\"\"", "\"{}\"", "\"null\"", "\"../../elsewhere\"", "\"{0}{9}\"",
        "\"0001-01-01 00:00:00\"", "\"9999-12-31 23:59:59\"", "\"2026-02-30\"",
    ];

    /// <summary>
    /// Needs a text with at least one letter, as the last arm steps over the one at start.
    /// </summary>
    public string Garble(string text)
    {
        var start = random.Range(0, text.Length);
        var end = Math.Min(text.Length, start + random.Pick([1, 1, 4, 16, 64, 1000]));
        // Out of 20 draws, 1 gives an oddity, 2 cut the end off, 3 drop a stretch, 3 repeat it, 2
        // blank it with zeros and 9 replace one letter. For "abcdef" with start 2 and end 3, these
        // give "ab" for the cut, "abdef" for the drop and "abccdef" for the repeat.
        return random.Range(0, 20) switch
        {
            0 => random.Pick(ODDITIES).Trim('"'),
            < 3 => text[..start],
            < 6 => text[..start] + text[end..],
            < 9 => text[..end] + text[start..],
            < 11 => text[..start] + new string('\0', end - start) + text[end..],
            _ => text[..start] + LETTERS[random.Range(0, LETTERS.Length)] + text[(start + 1)..],
        };
    }

    /// <summary>Mostly leaves the text well-formed, so that the damage gets past the parser.</summary>
    public string Mutate(string json)
    {
        if (random.Value < 0.15f)
        {
            return Garble(json);
        }

        var root = JsonNode.Parse(json)!;
        // The children are counted again before each change, since the one before may have emptied
        // the root. The root itself is never the node changed, which matters because replacing a
        // node needs a parent.
        for (var changes = random.Pick([1, 1, 2, 3, 6]); changes > 0 && ChildrenOf(root).Count > 0; changes--)
        {
            Change(Descend(root));
        }

        return root.ToJsonString();
    }

    /// <summary>
    /// A JSON null is a null reference here, so OfType leaves it out and it is never picked for a
    /// change.
    /// </summary>
    private static List<JsonNode> ChildrenOf(JsonNode node) => node switch
    {
        JsonObject members => [.. members.Select(member => member.Value).OfType<JsonNode>()],
        JsonArray items => [.. items.OfType<JsonNode>()],
        _ => [],
    };

    /// <summary>Large members are likelier than small ones, but not in proportion: a count of moves matters as much as a cell.</summary>
    private JsonNode Descend(JsonNode parent)
    {
        var children = ChildrenOf(parent);
        // Draws three children, keeps the first one to three of them and takes the longest. Of one
        // long and one short child, the long one wins in 1/2, 3/4 or 7/8 of cases, about 71%
        // overall.
        var child = new[] { random.Pick(children), random.Pick(children), random.Pick(children) }
            .Take(random.Range(1, 4)).MaxBy(node => node.ToJsonString().Length)!;
        // Stops early in 12% of cases, so that whole objects and arrays are changed too, not only
        // the values at the bottom.
        return ChildrenOf(child).Count > 0 && random.Value < 0.88f ? Descend(child) : child;
    }

    private void Change(JsonNode node)
    {
        // A member of an object goes on to Vary in 10 draws of 12, an item of an array in 8,
        // because the draws 1 and 2 have cases for arrays alone.
        switch (node.Parent, random.Range(0, 12))
        {
            case (JsonObject members, 0): members.Remove(node.GetPropertyName()); break;
            case (JsonArray items, 0): items.Remove(node); break;
            // Cloned because a node can have only one parent, and this one is already in the
            // array.
            case (JsonArray items, 1): items.Add(node.DeepClone()); break;
            case (JsonArray items, 2): node.ReplaceWith(random.Pick(ChildrenOf(items)).DeepClone()); break;
            case (_, 3): node.ReplaceWith(JsonNode.Parse(random.Pick(ODDITIES))); break;
            default: node.ReplaceWith(Vary(node)); break;
        }
    }

    /// <summary>
    /// Whole numbers move by one or jump to small or extreme values. Fractions, empty texts and
    /// objects match no arm of their own and become an oddity; an array loses about three items in
    /// ten.
    /// </summary>
    private JsonNode? Vary(JsonNode node) => node.GetValueKind() switch
    {
        JsonValueKind.Number when long.TryParse(node.ToJsonString(), out var number) => random.Pick<long>(
            [number + 1, number - 1, random.Range(0, 8), random.Range(0, 32), random.Range(0, 70), random.Pick(EXTREMES)]),
        JsonValueKind.True or JsonValueKind.False => !node.GetValue<bool>(),
        JsonValueKind.String when node.GetValue<string>() is { Length: > 0 } text => IsRecord(text) ? Mutate(text) : Garble(text),
        JsonValueKind.Array => new JsonArray([.. ChildrenOf(node).Where(_ => random.Value < 0.7f).Select(item => item.DeepClone())]),
        _ => JsonNode.Parse(random.Pick(ODDITIES)),
    };

    /// <summary>Some cells of a level hold a record of their own in a text.</summary>
    private static bool IsRecord(string text)
    {
        try
        {
            // An object with a repeated key throws ArgumentException once its members are first
            // needed, here by Count, which is why that type is caught as well.
            return JsonNode.Parse(text) is JsonObject { Count: > 0 };
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            return false;
        }
    }
}
