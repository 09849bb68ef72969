/*
 * Numbers the environments from 0; ServerConfig stores the number, so the order matters.
 */
namespace OrbexKit;

public enum Environment
{
    Local,
    Develop,
    Production,
}
