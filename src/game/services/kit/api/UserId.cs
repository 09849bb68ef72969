/*
 * Body of the login by user id, which wraps a single number.
 */
namespace OrbexKit;

public sealed class UserId
{
    public int userId;
}
