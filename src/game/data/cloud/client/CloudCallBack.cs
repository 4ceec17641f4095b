namespace Velotta.Game.Data;

/// <summary>The two handlers of one cloud call. An outcome without a handler is dropped.</summary>
public sealed class CloudCallBack<TResponse>(Action<TResponse>? onSuccess, Action<Exception>? onException)
{
    public void OnSuccess(TResponse response) => onSuccess?.Invoke(response);

    public void OnException(Exception e) => onException?.Invoke(e);
}
