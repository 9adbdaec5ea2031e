using System.Numerics;

namespace Hedgerow.Platform;

/// <summary>Makes objects in a scene being built; only their on-create steps run, so that content can set fields before the starts.</summary>
internal sealed class SceneObjectMaker(Scene scene) : IObjectMaker
{
    public bool KeepsSources => false;

    public SceneObject Create(string name, SceneObject? parent) => scene.Create(name, parent);

    public SceneObject Copy(Template template, string name, SceneObject? parent)
    {
        var o = scene.Instantiate(template, Vector3.Zero, parent);
        o.Name = name;
        o.LocalPosition = template.Root.LocalPosition;
        return o;
    }
}
