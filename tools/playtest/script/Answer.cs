/*
 * Turns the state of the running game into the text that Interpreter.Execute returns for a
 * command. Write gathers the driver, its host, the record and the board, and the Describe
 * overloads, chosen by argument type, shape layers, board and cells. They return object, which the
 * serializer writes by its runtime type, so the anonymous members appear.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using VexoM3.Elements;
using VexoM3.Slots;

namespace Mirelume.Playtest;

/// <summary>The game as it stands, as one line of JSON. Enumerations are integers, as in level files.</summary>
internal static class Answer
{
    /// <summary>
    /// Leaves letters such as Korean or Cyrillic readable instead of escaping them. The output is
    /// not fit for embedding in HTML.
    /// </summary>
    private static readonly JsonSerializerOptions FORMAT = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// The queries run lazily during serialization, so the result is a finished string and the
    /// caller can clear the error list afterwards. The record is parsed back from its own JSON to
    /// stand as a nested object, not as a quoted string.
    /// </summary>
    public static string Write(Driver driver, string? error) => JsonSerializer.Serialize(
        new
        {
            ok = error is null,
            error,
            time = Math.Round(Time.RealNow, 3),
            subscene = driver.Subscene,
            layers = driver.Layers.Select(Describe),
            errors = driver.Host.Errors,
            quit = driver.Host.HasQuit,
            player = Player.IsValid ? JsonNode.Parse(Json.Write(Player.Instance)) : null,
            board = driver.Board is { } board ? Describe(board) : null,
        },
        FORMAT);

    /// <summary>
    /// Controls that share a name become one entry, true if at least one can be clicked. Without
    /// the grouping, a repeated name would make ToDictionary throw.
    /// </summary>
    private static object Describe(LayerView layer) => new
    {
        name = layer.Name,
        controls = layer.Controls.GroupBy(control => control.Name).ToDictionary(named => named.Key, named => named.Any(LayerView.CanBeClicked)),
        texts = layer.Texts,
    };

    /// <summary>
    /// The state is written by name, unlike the other enumerations. Without an intruder bossHp is
    /// null.
    /// </summary>
    private static object Describe(Playboard board)
    {
        var goals = MissionManager.Instance;
        return new
        {
            state = board.CurPlayState.ToString(),
            moves = board.Moves,
            score = board.GameScore,
            stars = board.Stars,
            failReason = goals.FailReason,
            bossHp = board.Intruder?.CurHp,
            goals = Enumerable.Range(0, goals.Count).Select(i => new { type = goals[i].Type, left = goals[i].Count }),
            cells = board.m_slotList.Select(Describe),
        };
    }

    /// <summary>
    /// A cell without an element gives None, None and 0. What count measures depends on the piece:
    /// time, eat count or layer.
    /// </summary>
    private static object Describe(Slot cell) => new
    {
        piece = cell.m_element?.m_type ?? VexoM3.Elements.Type.None,
        color = cell.m_element?.ElementColor ?? ElementColor.None,
        count = cell.m_element switch
        {
            TimeBomb bomb => bomb.Time,
            Slimer slimer => slimer.EatCount,
            VexoM3.Elements.Layered layered => layered.CurLayer,
            _ => 0,
        },
        properties = Enumerable.Range(0, cell.PropertyCount)
            .Select(i => cell.GetProperty(i)!)
            .Select(property => new { type = property.m_type, param = property.IntParam }),
    };
}
