using Lumeric.Engine.Modelling;
using Lumeric.Engine.Rendering;
using Lumeric.Game.CarPark.Maps;
using Lumeric.Game.Scenery;

namespace Lumeric.Game.CarPark.Scenery;

/// <summary>The trees are kept apart, so that the many which a screen leaves out are not drawn.</summary>
internal sealed record Park(Mesh Ground, Mesh Kerb, IReadOnlyList<ParkTree> Trees);

internal sealed record ParkTree(Mesh Mesh, Vector3 Position, float Scale);

/// <summary>
/// Lays out what never changes: the asphalt under a board, its kerb, and the park that fills the rest of any screen.
/// </summary>
internal sealed class ParkGrounds(ParkTheme theme)
{
    private const float LawnZ = -0.05f;
    private const float KerbWidth = 0.5f;
    private const float KerbTop = BoardLayout.Face - 0.16f;
    private const float TreeSpacing = 2.5f;
    private const float HedgeSpacing = 1.6f;
    private const float PlantSpacing = 1.3f;

    private static readonly Vector2 Half = BoardLayout.Area.Max;
    private static readonly Rect Seen = Rect.FromCorners(new Vector2(-16, -23), new Vector2(16, 28));

    // A speck that showed through the coin counter would be read as part of the number.
    private static readonly Rect BehindCounter = Rect.FromCorners(new Vector2(4, 14.5f), Seen.Max);
    private static readonly Color Asphalt = Color.Hex(0x6C75A0);

    private readonly MeshBuilder ground = new();
    private readonly MeshBuilder kerb = new();
    private readonly List<ParkTree> trees = [];
    private readonly Dice dice = new(theme.Name.Length);

    public Park Build()
    {
        Pave(BoardLayout.Area, BoardLayout.Asphalt, Asphalt);
        AddLawn();
        AddKerb();
        AddPlants();
        return new Park(ground.Build(), kerb.Build(), trees);
    }

    private void Pave(Rect area, float z, Color color) =>
        ground.Paint(color).At(area.Center.WithZ(z)).Fill(Outline.Rectangle(area.Width, area.Height));

    /// <summary>Mown in stripes, which leave out the board.</summary>
    private void AddLawn()
    {
        const float stripe = 2;
        for (var row = -12; row < 15; row++)
        {
            var (y, color) = (row * stripe - 1, row % 2 == 0 ? theme.Lawn : theme.Lawn.Lighter(0.09f));
            var gap = MathF.Abs(y + stripe / 2) < Half.Y ? Half.X : 0;
            Pave(new Rect(Seen.X, y, Seen.Max.X - gap, stripe), LawnZ, color);
            Pave(new Rect(gap, y, Seen.Max.X - gap, stripe), LawnZ, color);
        }
    }

    private void AddKerb()
    {
        var corners = Outline.Rectangle(2 * Half.X + KerbWidth - 0.1f, 2 * Half.Y + KerbWidth - 0.1f);
        var height = BoardLayout.Asphalt - KerbTop;
        for (var side = 0; side < corners.Length; side++)
        {
            var (from, to) = (corners[side], corners[(side + 1) % corners.Length]);
            var stones = (int)(Vector2.Distance(from, to) / 1.6f);
            var size = Vector2.Max(Vector2.Abs(to - from) / stones, new Vector2(KerbWidth));
            for (var stone = 0; stone < stones; stone++)
            {
                kerb.Paint(stone % 2 == 0 ? theme.Kerb : Color.Lerp(theme.Kerb, theme.Bank, 0.25f))
                    .At(Vector2.Lerp(from, to, (stone + 0.5f) / stones).WithZ(KerbTop + height / 2))
                    .Box(size.WithZ(height), 0.1f, 2);
            }

            kerb.Paint(theme.Kerb).At(from.WithZ(KerbTop + 0.15f)).Box(0.85f, 0.85f, 0.8f, 0.2f);
        }
    }

    private void AddPlants()
    {
        // Trees lean up the screen, so those in front of the board stand well back from it. None grows behind the top bar.
        var treeless = Rect.FromCorners(-Half - new Vector2(1.5f, 3), new Vector2(Half.X + 1.5f, Seen.Max.Y));
        foreach (var point in Scatter(TreeSpacing, treeless, 0.8f).Where(point => point.Y < Half.Y))
            AddTree(point, 0.7f, 0.95f);

        // Small ones line the far side of the board and fill the gap before the near trees.
        for (var x = -Half.X - 5; x <= Half.X + 5; x += HedgeSpacing)
        {
            foreach (var y in (float[])[Half.Y + 1.1f, -Half.Y - 2.4f])
            {
                var point = new Vector2(x + dice.Within(0.4f), y + dice.Within(0.3f));
                if (dice.Chance(0.75f)) AddTree(point, 0.45f, 0.62f);
            }
        }

        var bare = Rect.FromCorners(-Half - new Vector2(0.9f, 1.3f), Half + new Vector2(0.9f));
        foreach (var point in Scatter(PlantSpacing, bare, 0.3f).Where(point => !BehindCounter.Contains(point)))
            ground.Plant(dice.Pick<Mesh>(theme.World.Plants), point, LawnZ, dice.Between(0.9f, 1.3f));
    }

    private void AddTree(Vector2 point, float smallest, float largest) =>
        trees.Add(new ParkTree(dice.Pick<Mesh>(theme.World.Trees), point.WithZ(LawnZ), dice.Between(smallest, largest)));

    private IEnumerable<Vector2> Scatter(float spacing, Rect except, float share)
    {
        for (var y = Seen.Y; y < Seen.Max.Y; y += spacing)
        {
            for (var x = Seen.X; x < Seen.Max.X; x += spacing)
            {
                var point = new Vector2(x + dice.Within(spacing / 3), y + dice.Within(spacing / 3));

                // No screen is both wide and tall, so the far corners are never in view.
                var isInView = MathF.Abs(point.X) < 11 || (MathF.Abs(point.X) < 14 && MathF.Abs(point.Y - 1) < 19);
                if (dice.Chance(share) && isInView && !except.Contains(point)) yield return point;
            }
        }
    }
}
