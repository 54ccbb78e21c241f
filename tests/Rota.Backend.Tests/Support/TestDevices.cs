using System.Security.Cryptography;
using System.Text;
using Rota.Backend.Core.Rules;

namespace Rota.Backend.Tests.Support;

/// <summary>Device ids of the game's own shape, 32 hex digits, one for each name a test gives.</summary>
public static class TestDevices
{
    public static string Id(string name) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name)))[..BackendLimits.MinDeviceIdLength];
}
