namespace Talmora.Engine.Animation;

/// <summary>An authored value that stands for an animator's parameter; see <see cref="ParameterOfAttribute"/>.</summary>
public interface INamesParameter
{
    string AnimatorParameterName { get; }

    ParameterKind? Kind => null;
}
