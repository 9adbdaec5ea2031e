namespace Hedgerow.Platform;

/// <summary>Makes objects that belong to no scene: the trees of templates, and scenes checked at load.</summary>
internal sealed class LooseObjectMaker(ContentLibrary library) : IObjectMaker
{
    public bool KeepsSources => true;

    public SceneObject Create(string name, SceneObject? parent)
    {
        var o = new SceneObject(name);
        o.SetParent(parent, keepWorldPosition: false);
        return o;
    }

    public SceneObject Copy(Template template, string name, SceneObject? parent)
    {
        var o = Create(name, parent);
        TreeCopy.Into(template.Root, o, library);
        return o;
    }
}
