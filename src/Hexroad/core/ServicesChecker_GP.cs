using Hexroad.Platform;

namespace Hexroad.Core;

/// <summary>The sign-in statuses a store's game services report.</summary>
public enum SignInStatus
{
    Success,
    UiSignInRequired,
    DeveloperError,
    NetworkError,
    InternalError,
    Canceled,
    AlreadyInProgress,
    Failed,
    NotAuthenticated,
}

/// <summary>A store's game services: one sign-in that may prompt once and reports its status later.</summary>
public interface IGameServices
{
    void SignIn(Action<SignInStatus> onResult);
}

/// <summary>The desktop has no store services: every sign-in reports that nobody is signed in.</summary>
public sealed class NoGameServices : IGameServices
{
    public void SignIn(Action<SignInStatus> onResult) => onResult(SignInStatus.NotAuthenticated);
}

/// <summary>The settings dialog's sign-in test.</summary>
public sealed class ServicesChecker_GP : Behaviour
{
    public IGameServices services = new NoGameServices();

    /// <summary>Where the outcome text goes: the upper message pop-up once the dialogs exist.</summary>
    public Action<string>? showMessage;

    public void Auth() => services.SignIn(OnResult);

    void OnResult(SignInStatus status)
    {
        var text = TextFor(status);
        if (showMessage != null)
            showMessage(text);
        else
            Engine.Log.Write(text);
    }

    // Fixed texts, not from the text table.
    public static string TextFor(SignInStatus status) =>
        status == SignInStatus.Success ? "Получилось подключиться" : "Не получилось " + status;
}
