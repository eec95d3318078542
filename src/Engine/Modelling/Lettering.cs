using Lumeric.Engine.Rendering;

namespace Lumeric.Engine.Modelling;

/// <summary>
/// Chunky rounded capitals for signs and effects in the 3D world, drawn as strokes so that they need no texture.
/// </summary>
public static class Lettering
{
    private const float GridHeight = 8;
    private const float SpaceWidth = 1.5f;
    private const float Tracking = 0.9f;
    private const int CurveSteps = 4;

    // Strokes are separated by '|'. A point is two digits, x then y, on a grid 8 high; '~' makes it the corner of a curve.
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "00 38 60|12 52",
        ['B'] = "04 24 ~54 52 ~50 20 00 08 28 ~58 56 ~54 24",
        ['C'] = "57 ~48 38 ~08 04 ~00 30 ~40 51",
        ['D'] = "00 08 28 ~58 54 ~50 20 00",
        ['E'] = "48 08 00 40|04 34",
        ['F'] = "48 08 00|04 34",
        ['G'] = "57 ~48 38 ~08 04 ~00 30 ~60 63 43",
        ['H'] = "00 08|50 58|04 54",
        ['I'] = "00 08",
        ['J'] = "48 42 ~40 20 ~00 02",
        ['K'] = "00 08|58 03|25 50",
        ['L'] = "08 00 40",
        ['M'] = "00 08 33 68 60",
        ['N'] = "00 08 50 58",
        ['O'] = "38 ~08 04 ~00 30 ~60 64 ~68 38",
        ['P'] = "00 08 28 ~58 55 ~53 23 03",
        ['Q'] = "38 ~08 04 ~00 30 ~60 64 ~68 38|42 60",
        ['R'] = "00 08 28 ~58 56 ~53 23 03|33 50",
        ['S'] = "57 ~48 28 ~08 06 ~05 34 ~53 52 ~50 30 ~10 01",
        ['T'] = "08 68|38 30",
        ['U'] = "08 03 ~00 20 30 ~50 53 58",
        ['V'] = "08 30 68",
        ['W'] = "08 20 46 60 88",
        ['X'] = "00 58|08 50",
        ['Y'] = "08 34 68|34 30",
        ['Z'] = "08 58 00 50",
        ['!'] = "08 04|00",
    };

    /// <summary>
    /// Flat text facing the viewer, centred on the placement. The weight is a stroke's width as a share of the height.
    /// </summary>
    /// <param name="outline">Widens every stroke without moving the letters, to lay an outline under the same text.</param>
    public static MeshBuilder Text(
        this MeshBuilder builder, string text, float height, Color color, float weight = 0.26f, float outline = 0)
    {
        var strokes = new List<Vector3[]>();
        var gap = weight * GridHeight + Tracking;
        var pen = 0f;
        foreach (var letter in text.ToUpperInvariant())
        {
            var glyph = letter == ' ' ? [] : Glyphs[letter].Split('|').Select(Trace).ToArray();
            strokes.AddRange(glyph.Select(stroke => stroke.Select(point => new Vector3(point.X + pen, point.Y, 0)).ToArray()));
            pen += glyph.SelectMany(stroke => stroke).Select(point => point.X).DefaultIfEmpty(SpaceWidth).Max() + gap;
        }

        var center = new Vector3(pen - gap, GridHeight, 0) / 2;
        var letters = new Mesh();
        foreach (var stroke in strokes)
        {
            Vector3[] points = [.. stroke.Select(point => (point - center) * height / GridHeight)];
            Ribbon.Append(letters, points, weight * height + 2 * outline, color);
        }

        return builder.Add(letters);
    }

    private static List<Vector2> Trace(string stroke)
    {
        var words = stroke.Split(' ');
        var points = new List<Vector2>();
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i][0] != '~')
            {
                points.Add(Point(words[i]));
                continue;
            }

            var (from, corner, to) = (Point(words[i - 1]), Point(words[i]), Point(words[i + 1]));
            for (var step = 1; step < CurveSteps; step++)
            {
                var t = (float)step / CurveSteps;
                points.Add(Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
            }
        }

        return points;
    }

    private static Vector2 Point(string word) => new(word[^2] - '0', word[^1] - '0');
}
