using System.Numerics;

namespace Hedgerow.Tools;

/// <summary>
/// Keeps a bench fight going: every place holds a unit of its kind, so a plant eaten or a walker shot down is
/// planted or sent in again at its place, and a walker that has got past the plants goes back to the street.
/// </summary>
public sealed class FightDirector : Component
{
    /// <summary>A walker this far towards the house has passed every plant of its row.</summary>
    public const float HouseEnd = -10.5f;

    public readonly List<FightPlace> Places = [];

    public int Respawns { get; private set; }

    protected override void Update()
    {
        var scene = Scene!;
        for (int i = 0; i < Places.Count; i++)
        {
            var place = Places[i];
            if (place.Unit is { Exists: true } unit)
            {
                if (!place.Walks || unit.Position.X > HouseEnd)
                    continue;
                unit.Destroy();
            }
            place.Unit = scene.Instantiate(place.Kind, new Vector3(place.Home, 0f));
            Respawns++;
        }
    }
}
