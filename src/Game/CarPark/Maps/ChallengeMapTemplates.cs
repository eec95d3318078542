/*
 * Registers a loader for each map number; the loader reads the definition and returns a Template
 * whose factory runs Build. Build checks the cars, then makes the terrain, clipper, markers,
 * pointer input and pieces and hangs them under one Layout node. The same clipper goes to the
 * pieces and to the map, so all digging happens in one terrain.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.Physics;
using Lumeric.Engine.Rendering;
using Lumeric.Game.CarPark.Board;
using Lumeric.Game.CarPark.Drawing;
using Lumeric.Game.CarPark.Scenery;
using Lumeric.Game.Cars;

namespace Lumeric.Game.CarPark.Maps;

/// <summary>Makes a template of each car-park map file, from "ChallengeMap_1" up to the first gap.</summary>
public sealed class ChallengeMapTemplates : IAssetSource
{
    private const int CutterSegments = 24;
    private const float SimplifyPercent = 0.5f;

    /// <summary>The numbers of the maps that the game ships.</summary>
    public static IEnumerable<int> Numbers =>
        Enumerable.InfiniteSequence(1, 1).TakeWhile(number => Content.Exists(ChallengeMapDefinition.FileOf(number)));

    public void Register(AssetCatalogue assets)
    {
        foreach (var number in Numbers)
            assets.Add(ChallengeMapDefinition.KeyOf(number), () => Load(number), ChallengeMapDefinition.Folder);
    }

    private static Template Load(int number)
    {
        var definition = ChallengeMapDefinition.Load(number);
        // The definition is read once, outside this factory, and shared by the maps it builds.
        // Only a FormatException from Build is wrapped with the file's name; one from reading the
        // file is not.
        return new Template(ChallengeMapDefinition.KeyOf(number), () =>
        {
            try
            {
                return Build(definition);
            }
            catch (FormatException fault)
            {
                throw new ContentException(ChallengeMapDefinition.FileOf(number), fault.Message, fault);
            }
        });
    }

    private static Node Build(ChallengeMapDefinition definition)
    {
        // ChallengeMap.Init zips cars with colours and stops at the shorter list, so a car beyond
        // the last colour would get no colour and its spot would never accept it. At least one car
        // is needed because ChallengeMap reads the first marker in its constructor call.
        var mostCars = ExtensionColor.ListColors.Count;
        if (definition.Cars.Length == 0 || definition.Cars.Length > mostCars)
            throw new FormatException($"needs 1 to {mostCars} cars.");
        if (!definition.Cars.All(route => BoardLayout.Area.Contains(route.Start) && BoardLayout.Area.Contains(route.Spot)))
            throw new FormatException("has a start or a spot off the board.");

        var theme = ParkTheme.Named(definition.World);
        var clipper = new RuntimeCircleClipper(Terrain(theme))
        {
            Diameter = BoardLayout.RoadWidth,
            SegmentCount = CutterSegments,
            GuideLines = Array.ConvertAll(
                definition.Guides, line => Array.ConvertAll(line, point => point.WithZ(BoardLayout.DrawingZ))),
        };
        var markers = Array.ConvertAll(definition.Cars, route => new StartAndEndPosition(route));
        // The collider is 0.8 thick and centred 0.4 behind the drawing, so its front face lies at
        // 0.4 - 0.4 = 0, level with the lines.
        var input = RayTarget().Attach(new DrawLineCarPark());
        var pieces = new ParkPieces(theme, clipper);

        // Carries the shared depth, so children give theirs relative to the drawing: the terrain
        // at -0.36 ends up at 678.14 when the map stands at the origin. The guide lines above hold
        // the full depth instead.
        var layout = new Node("Layout") { LocalPosition = Vector3.UnitZ * BoardLayout.DrawingZ }
            .Add(new ParkView(theme), clipper.Terrain, clipper, input)
            .Add([.. markers.Select(marker => marker.Node), .. pieces.Build(definition.Pieces)]);

        var map = new ChallengeMap(markers, clipper, input, pieces.Items).Node.Add(layout);
        return definition.ShowsHand ? map.Add(new Tutorial(markers[0].StartPoint, markers[0].EndPoint)) : map;
    }

    private static DestructibleTerrain Terrain(ParkTheme theme)
    {
        // The block reaches from the face down to the asphalt: 0.12 - (-0.36) = 0.48 deep.
        var terrain = new DestructibleTerrain
        {
            ResolutionX = BoardLayout.Width,
            ResolutionY = BoardLayout.Height,
            Depth = BoardLayout.Asphalt - BoardLayout.Face,
            SimplifyEpsilonPercent = SimplifyPercent,
            Material = Material.Matte with { ReceivesShadows = true },
            Paint = theme.PaintOfBlock,
        };
        // The node goes to the board's lowest corner, (-7, -11), not to its centre.
        terrain.Node.LocalPosition = BoardLayout.Area.Min.WithZ(BoardLayout.Face);
        return terrain;
    }

    /// <summary>A trigger whose face is the plane of the drawing, so that a line appears right under the finger.</summary>
    private static Node RayTarget() =>
        new Node("Board") { Layer = Layers.Ground, LocalPosition = Vector3.UnitZ * BoardLayout.PointerLift }
        .With(new BoxCollider(BoardLayout.Area.Size.WithZ(2 * BoardLayout.PointerLift)) { IsTrigger = true });
}
