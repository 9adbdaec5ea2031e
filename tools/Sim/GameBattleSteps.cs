/*
 * Runs script steps against the game's managers and damage calls. Managers are looked up in the
 * scene on each call and nothing is kept between steps, so a manager that appears or goes is
 * noticed at the next one. Spawning and setting share FieldWriter with the engine-only steps.
 */
using Hedgerow.Game;

namespace Hedgerow.Tools;

/// <summary>The battle steps on the battle core: spawns and fields, statuses and hits through the game's own 输出 calls, and the game speed.</summary>
public sealed class GameBattleSteps : IBattleSteps
{
    /// <summary>
    /// A missing manager and an unknown name both give null here, where the engine-only version
    /// throws for names other than camera. The camera falls back to the engine's own when the scene
    /// has no camera manager.
    /// </summary>
    public SceneObject? Manager(SimContext sim, string name) => name switch
    {
        "game" => sim.Scene.FindComponent<Mannger_游戏管理器>()?.Object,
        "ui" => sim.Scene.FindComponent<Mannger_UI管理器>()?.Object,
        "camera" => sim.Scene.FindComponent<Mannger_镜头管理器>()?.Object ?? Camera.Of(sim.Scene)?.Object,
        "spawner" => sim.Scene.FindComponent<Data_刷怪器>()?.Object,
        "almanac" => sim.Scene.FindComponent<Mannger_图鉴管理器>()?.Object,
        _ => null,
    };

    public SceneObject Spawn(SimContext sim, SpawnStep step, Func<Literal, SceneObject?> resolve)
    {
        // Checked first, so a wrong name leaves the scene as it was.
        if (!sim.Runtime.Content.TryTemplate(step.Template, out var template))
            throw new ToolFailure($"no template named \"{step.Template}\"");
        var o = sim.Scene.Instantiate(template, new System.Numerics.Vector3(step.X, step.Y, 0f));
        FieldWriter.Write(o, step.Fields, resolve, sim.Runtime.Content);
        return o;
    }

    public void Set(SimContext sim, SceneObject target, IReadOnlyList<Assignment> fields, Func<Literal, SceneObject?> resolve) =>
        FieldWriter.Write(target, fields, resolve, sim.Runtime.Content);

    public void Status(SimContext sim, SceneObject target, StatusStep step) => 输出.输出_状态(target, step.Status, step.Seconds);

    public void Hit(SimContext sim, SceneObject target, SceneObject? attacker, HitStep step)
    {
        // Read before either call, so a bad word stops the step before any damage is done.
        var kinds = HitKinds.Read(step.Kinds);
        // The armour call takes no pierce value, so step.Pierce has no effect on this path.
        if (step.ArmourOnly)
            输出.输出_防具伤害(attacker, target, step.Amount, kinds.Attack, kinds.Attribute, kinds.Delivery);
        else
            输出.输出_伤害(attacker, target, step.Amount, kinds.Attack, kinds.Attribute, kinds.Delivery, step.Pierce);
    }

    /// <summary>The game manager's speed, and the engine's game clock with it.</summary>
    public void Speed(SimContext sim, float speed)
    {
        // The manager's field and the clock are set together so that they agree; without a
        // manager, the clock is still set.
        if (sim.Scene.FindComponent<Mannger_游戏管理器>() is { } game)
            game.游戏属性_游戏速度 = speed;
        sim.Runtime.Clock.GameSpeed = speed;
    }
}
