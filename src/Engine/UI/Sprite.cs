using System.Buffers.Binary;
using System.Globalization;
using System.Xml;

namespace Lumeric.Engine.UI;

/// <summary>A picture, kept as the bytes of its SVG, PNG or JPEG file; the renderer rasterises it on first use.</summary>
public sealed class Sprite
{
    private Sprite(string name, byte[] data, bool isVector, Vector2 size, Insets border)
    {
        Name = name;
        Data = data;
        IsVector = isVector;
        Size = size;
        Border = border;
    }

    public string Name { get; }

    public byte[] Data { get; }

    public bool IsVector { get; }

    /// <summary>The natural size in canvas pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>The margins that a sliced image keeps unstretched.</summary>
    public Insets Border { get; }

    /// <summary>
    /// The root's <c>viewBox</c> gives the size, and its <c>data-border="left top right bottom"</c> the border.
    /// </summary>
    public static Sprite FromSvg(string name, byte[] data)
    {
        using var reader = XmlReader.Create(new MemoryStream(data));
        reader.MoveToContent();
        if (Numbers(reader.GetAttribute("viewBox")) is not [_, _, > 0 and var width, > 0 and var height])
        {
            throw new InvalidDataException($"Sprite {name} has no viewBox.");
        }

        var border = Numbers(reader.GetAttribute("data-border")) is [var left, var top, var right, var bottom]
            ? new Insets(left, top, right, bottom)
            : default;
        return new Sprite(name, data, true, new Vector2(width, height), border);
    }

    /// <exception cref="InvalidDataException">The bytes are neither PNG nor JPEG.</exception>
    public static Sprite FromBitmap(string name, byte[] data)
    {
        var size = PngSize(data) ?? JpegSize(data);
        return size is { X: > 0, Y: > 0 }
            ? new Sprite(name, data, false, size.Value, default)
            : throw new InvalidDataException($"{name} is not a PNG or JPEG picture.");
    }

    public override string ToString() => Name;

    private static float[] Numbers(string? text) => Array.ConvertAll(
        (text ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries),
        number => float.Parse(number, CultureInfo.InvariantCulture));

    private static Vector2? PngSize(ReadOnlySpan<byte> data) =>
        data is [0x89, (byte)'P', (byte)'N', (byte)'G', ..] && data.Length >= 24
            ? new Vector2(BinaryPrimitives.ReadInt32BigEndian(data[16..]), BinaryPrimitives.ReadInt32BigEndian(data[20..]))
            : null;

    private static Vector2? JpegSize(ReadOnlySpan<byte> data)
    {
        if (data is not [0xFF, 0xD8, ..]) return null;

        for (var at = 2; at + 9 <= data.Length && data[at] == 0xFF; at += 2 + Word(data, at + 2))
        {
            var isFrameHeader = data[at + 1] is >= 0xC0 and <= 0xCF and not (0xC4 or 0xC8 or 0xCC);
            if (isFrameHeader) return new Vector2(Word(data, at + 7), Word(data, at + 5));
        }

        return null;
    }

    private static int Word(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data[at..]);
}
