using System.Security.Cryptography;
using System.Text;

namespace Knockabout.Services;

/// <summary>Derives both ids from the data folder's path: the same at every start, and nothing to store.</summary>
public sealed class LocalAppIdProvider(DataFolder folder) : IAppIdProvider
{
    public string DeviceId => IdOf("device");

    public void GetAppId(Action<string> onSuccess, Action<string> onError) => onSuccess(IdOf("app-set"));

    private string IdOf(string kind) => new Guid(SHA256.HashData(Encoding.UTF8.GetBytes(folder.PathOf(kind)))[..16]).ToString();
}
