using Lumeric.Engine.Physics;
using Lumeric.Game.CarPark.CarStates;
using Lumeric.Game.CarPark.Drawing;
using Lumeric.Game.CarPark.Maps;
using Lumeric.Workbench.Driving;
using static Lumeric.Game.Tests.CarPark.Maps.ParkPictures;
using ParkCar = Lumeric.Game.CarPark.CarPark;

namespace Lumeric.Game.Tests.CarPark.Maps;

/// <summary>
/// A car that looks safe is safe, and lines that look clear win. Every map is played with its solution, with an unsteady
/// hand, with strokes that end a little short or long, and with each stroke let go while the cars of the last still
/// drive. Nothing may wreck a car unless its picture touched the wrecker's; a car that stands still, parked or not, may
/// be wrecked only by a car whose line ran into it; and every such variant wins.
/// </summary>
public sealed class FairParkingTests : CarParkTest
{
    private const int LevelCount = 30;
    private const float EndChange = 0.5f;
    private const float PointShift = 0.3f;

    private const float SampleStep = 0.1f;

    private static readonly int[] WobbleSeeds = [3, 4];
    private static readonly int[] ShiftSeeds = [1, 2];

    // While the cars of the last stroke set off, pass the first switches, and park.
    private static readonly float[] Pauses = [0.7f, 2, 4];

    private readonly List<string> faults = [];

    /// <param name="Seed">Of an unsteady hand.</param>
    /// <param name="Shift">Of the offsets of every stored point.</param>
    private sealed record Variant(string Name, int? Seed = null, int? Shift = null, float EndChange = 0, float Pause = 0);

    [Fact]
    public void A_car_that_looks_safe_is_safe_and_lines_that_look_clear_win_however_they_are_drawn_or_timed()
    {
        Game.FrameTime = () => 1 / 30f;
        foreach (var level in Enumerable.Range(1, LevelCount))
        {
            foreach (var variant in VariantsOf(SolutionOf(level)))
            {
                Driver.Hand = new Hand(variant.Seed);
                Park.StartLevel(level);
                Play(level, variant);
            }
        }

        AssertNoFaults();
    }

    private void AssertNoFaults() => Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));

    private static IEnumerable<Variant> VariantsOf(Vector2[][] solution)
    {
        yield return new("the stored solution");
        foreach (var seed in WobbleSeeds) yield return new($"an unsteady hand ({seed})", Seed: seed);
        foreach (var seed in ShiftSeeds) yield return new($"every point moved a little ({seed})", Shift: seed);
        yield return new("every stroke a little shorter", EndChange: -EndChange);
        yield return new("every stroke a little longer", EndChange: EndChange);
        if (solution.Length < 2) yield break;

        foreach (var pause in Pauses) yield return new($"each stroke let go {pause} s after the last", Pause: pause);
    }

    private void Play(int level, Variant variant)
    {
        var run = $"level {level}, {variant.Name}";
        var definition = ChallengeMapDefinition.Load(level);
        var cars = Park.Cars.ToList();
        var halfWidth = HalfWidthOfPicture(cars[0]);
        var pictures = new ParkPictures(Park.Map.Node.Find("Layout")!, definition);
        Dictionary<ParkCar, string> fates = [];
        var states = cars.ConvertAll(car => car.CarParkState.GetType());
        HashSet<ParkCar> excused = [];
        var handlers = cars.ConvertAll(car => (car, handler: new Action<Collision>(collision => Judge(car, collision.Collider))));
        foreach (var (car, handler) in handlers) car.CollisionEntered += handler;
        Game.FrameEnded += Watch;
        try
        {
            foreach (var (index, stroke) in definition.Solution.Index())
            {
                var isFromStart =
                    definition.Cars.Any(car => Vector2.Distance(car.Start, stroke[0]) < DrawLineMode2Controller.Radius);
                if (!isFromStart) Park.WaitForRest();
                else if (index > 0 && variant.Pause > 0) Game.Advance(variant.Pause);
                Park.Draw(Shifted(Lengthened(stroke, variant.EndChange), variant.Shift, index));
            }

            Park.WaitForRest();
        }
        finally
        {
            Game.FrameEnded -= Watch;
            foreach (var (car, handler) in handlers) car.CollisionEntered -= handler;
        }

        if (Park.Controller.IsWon) return;

        foreach (var (number, car) in cars.Index().Where(entry => entry.Item is not { CarParkState: CarParkWinState }))
        {
            var spot = definition.Cars[number].Spot;
            var (at, away) = (car.Node.Position.XY(), Vector2.Distance(car.Node.Position.XY(), spot));
            var fate = fates.GetValueOrDefault(car) ?? $"stopped at {Where(at)}, {away:0.0} from its spot";
            faults.Add($"{run}: did not win, for car {number + 1} {fate}.");
        }

        void Judge(ParkCar car, Collider other)
        {
            // An element is worked; anything else wrecks the car, and another car with it.
            if (car.CarParkState is not CarParkMovingState || IsElement(other.Node)) return;

            var number = cars.IndexOf(car) + 1;

            // It may have set off and met something within one frame.
            states[number - 1] = typeof(CarParkMovingState);
            var otherCar = other.Body?.Node.GetComponent<ParkCar>();
            var what = otherCar is null ? pictures.NameOf(other) : $"car {cars.IndexOf(otherCar) + 1}";
            fates.TryAdd(car, $"was wrecked by the {what} at {Where(car.Node.Position.XY())}");
            var gap = Of(car.Node).GapTo(pictures.Of(other));
            if (gap > Touch)
                faults.Add($"{run}: the {what} wrecked car {number} while their pictures lay {gap:0.00} apart.");

            if (otherCar is null || otherCar.CarParkState is CarParkMovingState) return;

            var standing = $"car {cars.IndexOf(otherCar) + 1}";
            fates.TryAdd(otherCar, $"was wrecked where it stood by car {number}");
            var picture = Of(otherCar.Node);
            var clearance = Samples(car.ListPositionAsync).Min(picture.DistanceTo);
            if (clearance <= halfWidth) excused.Add(otherCar);
            else
            {
                faults.Add($"{run}: car {number} wrecked {standing}, which stood still at "
                    + $"{Where(otherCar.Node.Position.XY())}, though its line kept {clearance:0.00} clear of it.");
            }
        }

        // A car that has parked, or stopped at the end of its line, is wrecked only by one whose line ran into it.
        void Watch()
        {
            foreach (var (number, car) in cars.Index())
            {
                var (was, now) = (states[number], car.CarParkState.GetType());
                states[number] = now;
                if (now != typeof(CarParkLoseState) || !(was == typeof(CarParkWinState) || was == typeof(CarParkStayState))
                    || excused.Contains(car)) continue;

                var how = was == typeof(CarParkWinState) ? "parked" : "stopped at the end of its line";
                faults.Add($"{run}: car {number + 1} {how} at {Where(car.Node.Position.XY())}, and then "
                    + (fates.GetValueOrDefault(car) ?? "was wrecked by nothing that touched it") + ".");
            }

            excused.Clear();
        }
    }

    /// <summary>The stroke, with its last step drawn on or pulled back by a distance.</summary>
    private static Vector2[] Lengthened(Vector2[] stroke, float by)
    {
        if (by == 0) return stroke;

        var direction = Vector2.Normalize(stroke[^1] - stroke[^2]);
        return [.. stroke[..^1], stroke[^1] + direction * by];
    }

    /// <summary>The stroke with each of its points moved by up to <see cref="PointShift"/>, the same way for a seed.</summary>
    private static Vector2[] Shifted(Vector2[] stroke, int? seed, int index)
    {
        if (seed is null) return stroke;

        var random = new Random(seed.Value * 100 + index);
        Vector2 Offset() => PointShift * (2 * new Vector2(random.NextSingle(), random.NextSingle()) - Vector2.One);
        return [.. stroke.Select(point => point + Offset())];
    }

    /// <summary>Points every little way along the lines that a car drives.</summary>
    private static IEnumerable<Vector2> Samples(List<List<Vector3>> lines) => lines
        .SelectMany(line => line.Zip(line.Skip(1)))
        .SelectMany(step =>
        {
            var count = (int)MathF.Ceiling(Vector3.Distance(step.First, step.Second) / SampleStep) + 1;
            return Enumerable.Range(0, count + 1).Select(i => Vector3.Lerp(step.First, step.Second, (float)i / count).XY());
        })
        .Concat(lines.SelectMany(line => line.Take(1)).Select(point => point.XY()));

}
