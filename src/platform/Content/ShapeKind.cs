namespace Hedgerow.Platform;

/// <summary>How content writes a value of some C# type.</summary>
internal enum ShapeKind
{
    Unsupported,
    Int,
    Long,
    Float,
    Double,
    Bool,
    String,
    Enum,
    Nullable,
    Vector2,
    Vector3,
    Colour,
    List,
    Array,
    Dictionary,
    Class,
    Template,
    Sprite,
    Sound,
    ContentFile,
    FrameFolder,
    ObjectRef,
    ComponentRef,
    Link,
}
