namespace Template.Tools.Observables;

/// <summary>Its operators change the left operand itself, so that <c>distance += step</c> keeps the listeners.</summary>
public sealed class ObservableFloat(float value = 0) : Observable<float>(value), IObservableFloat
{
    public static ObservableFloat operator +(ObservableFloat left, float right) => Write(left, left.Value + right);

    public static ObservableFloat operator -(ObservableFloat left, float right) => Write(left, left.Value - right);

    public static ObservableFloat operator *(ObservableFloat left, float right) => Write(left, left.Value * right);

    public static ObservableFloat operator /(ObservableFloat left, float right) => Write(left, left.Value / right);
}
