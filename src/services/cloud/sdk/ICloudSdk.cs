namespace VexoFrame;

/// <summary>A cloud's accounts and database. Answers come on the main loop, on a later frame.</summary>
public interface ICloudSdk
{
    /// <summary>Turns an identity's server auth code or access token into a cloud user.</summary>
    void SignIn(CloudService.AuthType identity, string proof, Action<CloudSignIn> onCompleted);

    void SignOut();

    /// <summary>Replaces the node at the path. Answers null, or what went wrong.</summary>
    void Write(string path, string json, Action<string?> onCompleted);

    void Read(string path, Action<CloudRead> onCompleted);
}
