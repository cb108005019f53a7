using Stovetop.Engine.Core;
using Stovetop.Engine.UI;

namespace Stovetop.Game.Monetization;

/// <summary>The privacy-policy panel of the first run: "Accept" and a link to the policy page.</summary>
public sealed class SplashPolicyPanel : Component
{
    public Button? m_AcceptBtn;
    public Button? m_PolicyBtn;
    public Canvas? m_Canvas;

    public void SetListeners(Action onAccept, Action onVisit)
    {
        m_AcceptBtn?.OnClick.AddListener(onAccept);
        m_PolicyBtn?.OnClick.AddListener(onVisit);
    }

    public void HideCanvas()
    {
        if (m_Canvas != null) m_Canvas.Enabled = false;
    }
}
