/*
 * Serves battle steps with nothing but the engine: spawning and setting go through FieldWriter,
 * speed goes to the runtime clock, and the camera is the one manager it can name. Steps that need
 * game rules throw a ToolFailure, so a script stops there instead of carrying on with a step that
 * did nothing.
 */
namespace Hedgerow.Tools;

/// <summary>The battle steps that the engine alone can serve; the others say they need the battle core.</summary>
public sealed class EngineBattleSteps : IBattleSteps
{
    /// <summary>
    /// A scene without a camera gives null, while any other name throws.
    /// </summary>
    public SceneObject? Manager(SimContext sim, string name) =>
        name == "camera" ? Camera.Of(sim.Scene)?.Object : throw new ToolFailure($"@{name} needs the battle core");

    public SceneObject Spawn(SimContext sim, SpawnStep step, Func<Literal, SceneObject?> resolve)
    {
        // Looked up before Instantiate, so an unknown name adds nothing to the scene.
        if (!sim.Runtime.Content.TryTemplate(step.Template, out var template))
            throw new ToolFailure($"no template named \"{step.Template}\"");
        var o = sim.Scene.Instantiate(template, new System.Numerics.Vector3(step.X, step.Y, 0f));
        FieldWriter.Write(o, step.Fields, resolve, sim.Runtime.Content);
        return o;
    }

    public void Set(SimContext sim, SceneObject target, IReadOnlyList<Assignment> fields, Func<Literal, SceneObject?> resolve) =>
        FieldWriter.Write(target, fields, resolve, sim.Runtime.Content);

    public void Status(SimContext sim, SceneObject target, StatusStep step) =>
        throw new ToolFailure("status needs the battle core");

    public void Hit(SimContext sim, SceneObject target, SceneObject? attacker, HitStep step) =>
        throw new ToolFailure($"{(step.ArmourOnly ? "armour" : "hit")} needs the battle core");

    public void Speed(SimContext sim, float speed) => sim.Runtime.Clock.GameSpeed = speed;
}
