using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>A full-screen area whose click goes to whoever installed the one handler it keeps.</summary>
public sealed class ClickArea : Component, IPointerClickHandler
{
    private Action? _handler;

    /// <summary>Drops every earlier handler: only the newest one hears the clicks.</summary>
    public void Replace(Action handler) => _handler = handler;

    public void OnPointerClick(PointerEventData eventData) => _handler?.Invoke();
}
