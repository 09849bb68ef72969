namespace Template.Tools.Observables;

/// <summary>Its operators change the left operand itself, so that <c>count += 1</c> keeps the listeners.</summary>
public sealed class ObservableInt(int value = 0) : Observable<int>(value), IObservableInt
{
    public static ObservableInt operator +(ObservableInt left, int right) => Write(left, left.Value + right);

    public static ObservableInt operator -(ObservableInt left, int right) => Write(left, left.Value - right);

    public static ObservableInt operator *(ObservableInt left, int right) => Write(left, left.Value * right);

    /// <summary>Dividing by 0 gives 0.</summary>
    public static ObservableInt operator /(ObservableInt left, int right) => Write(left, right == 0 ? 0 : left.Value / right);
}
