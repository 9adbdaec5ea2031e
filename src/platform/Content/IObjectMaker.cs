namespace Hedgerow.Platform;

/// <summary>Makes the objects that content describes: loose ones for templates, or live ones in a scene being built.</summary>
internal interface IObjectMaker
{
    /// <summary>Whether the objects made belong to a template or a check, whose places are worth keeping.</summary>
    bool KeepsSources { get; }

    SceneObject Create(string name, SceneObject? parent);

    /// <summary>A copy of <paramref name="template"/> named <paramref name="name"/>, at the template's own local position.</summary>
    SceneObject Copy(Template template, string name, SceneObject? parent);
}
