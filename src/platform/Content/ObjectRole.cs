namespace Hedgerow.Platform;

/// <summary>Where an object stands in content, which decides the keys it may have.</summary>
internal enum ObjectRole
{
    /// <summary>The root of a template: may have a Base, has no Name.</summary>
    TemplateRoot,

    /// <summary>A child in a Children list: has a Name, may copy a Template.</summary>
    Child,

    /// <summary>An object in a scene's Objects list: may copy a Template, whose name it takes by default.</summary>
    SceneObject,
}
