namespace Hedgerow.Tools;

/// <summary>
/// The steps that act on the battle: spawning units, writing their fields, statuses, hits and the game speed. The
/// engine alone serves spawn and set on any component field (<see cref="EngineBattleSteps"/>); the battle core
/// serves the rest.
/// </summary>
public interface IBattleSteps
{
    /// <summary>The object of a manager (game, ui, camera, spawner), or null when the scene has none.</summary>
    SceneObject? Manager(SimContext sim, string name);

    /// <summary>Creates the template at the point and writes the fields before its start.</summary>
    SceneObject Spawn(SimContext sim, SpawnStep step, Func<Literal, SceneObject?> resolve);

    void Set(SimContext sim, SceneObject target, IReadOnlyList<Assignment> fields, Func<Literal, SceneObject?> resolve);

    void Status(SimContext sim, SceneObject target, StatusStep step);

    void Hit(SimContext sim, SceneObject target, SceneObject? attacker, HitStep step);

    void Speed(SimContext sim, float speed);
}
