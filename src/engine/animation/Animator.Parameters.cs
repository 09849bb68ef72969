namespace Talmora.Engine.Animation;

// Asking for a parameter that the graph lacks, or has with another kind, logs an error and does nothing.
public sealed partial class Animator
{
    /// <summary>The same for a name in every run, and never negative.</summary>
    public static int Hash(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)(hash & int.MaxValue);
    }

    public bool HasParameter(ParameterId parameter) => Graph?.HasParameter(parameter) == true;

    public float GetFloat(ParameterId parameter) => Read(parameter, ParameterKind.Float);

    public int GetInt(ParameterId parameter) => (int)Read(parameter, ParameterKind.Int);

    public bool GetBool(ParameterId parameter) => Read(parameter, ParameterKind.Bool) != 0;

    public void SetFloat(ParameterId parameter, float value) => Write(parameter, ParameterKind.Float, value);

    /// <summary>Eases towards a value when called every frame; about two thirds of the way take <paramref name="dampTime"/>.</summary>
    public void SetFloat(ParameterId parameter, float value, float dampTime, float delta)
    {
        if (Find(parameter, ParameterKind.Float) is { } values)
            values[parameter] = dampTime > 0 ? float.Lerp(value, values[parameter], MathF.Exp(-delta / dampTime)) : value;
    }

    public void SetInt(ParameterId parameter, int value) => Write(parameter, ParameterKind.Int, value);

    public void SetBool(ParameterId parameter, bool value) => Write(parameter, ParameterKind.Bool, value ? 1 : 0);

    public void SetTrigger(ParameterId parameter) => Write(parameter, ParameterKind.Trigger, 1);

    public void ResetTrigger(ParameterId parameter) => Write(parameter, ParameterKind.Trigger, 0);

    private float Read(ParameterId parameter, ParameterKind kind) => Find(parameter, kind)?[parameter] ?? 0;

    private void Write(ParameterId parameter, ParameterKind kind, float value) => Find(parameter, kind)?[parameter] = value;

    private ParameterValues? Find(ParameterId parameter, ParameterKind kind)
    {
        if (Graph is null || Graph.IndexOf(parameter) is >= 0 and var index && Graph.Parameters[index].Kind == kind)
            return _playback?.Parameters;

        Log.Error($"{this} has no {kind} parameter {parameter}");
        return null;
    }
}
