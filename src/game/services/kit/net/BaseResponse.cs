namespace OrbexKit;

public class BaseResponse
{
    public ErrorCode? code;
}

public sealed class ErrorCode
{
    public string? message;

    /// <summary>0 is success.</summary>
    public int status;
}
