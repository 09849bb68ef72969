namespace Template.Tools.Observables;

/// <summary>Its operators change the left operand itself, so that <c>count += 1</c> keeps the listeners.</summary>
public sealed class ObservableInt(int value = 0) : Observable<int>(value), IObservableInt
{
    public static ObservableInt operator +(ObservableInt left, int right) => Write(left, left.Value + right);

    public static ObservableInt operator -(ObservableInt left, int right) => Write(left, left.Value - right);

    public static ObservableInt operator *(ObservableInt left, int right) => Write(left, left.Value * right);

    /// <summary>Dividing by 0 gives 0; the least value divided by -1 wraps round to itself, as it does when multiplied.</summary>
    public static ObservableInt operator /(ObservableInt left, int right) => Write(left, right switch
    {
        0 => 0,
        -1 => unchecked(-left.Value),
        _ => left.Value / right,
    });
}
