using VexoFrame.Sys;

namespace VexoFrame.UI;

/// <summary>Opens layers by name, and keeps the popup stack, the HUDs, the back key and the overlays above them.</summary>
public sealed partial class UIManager : SingletonBehaviour<UIManager>
{
    /// <summary>The resource folder in which layer templates are registered.</summary>
    public const string UI_PATH = "UI";

    private readonly Dictionary<string, UILayer> m_storedLayerList = [];
    private readonly List<UILayer> m_popupLayerStack = [];
    private UILayer? m_curHudLayer;

    public delegate void OnOpenPopupCallback();

    public delegate void OnClosedPopupCallback();

    public event OnOpenPopupCallback? OnOpenPopup;

    public event OnClosedPopupCallback? OnClosedPopup;

    public bool IsModalOpen => m_popupLayerStack.Count > 0;

    public bool IsProgressShown => m_blankProgressBar.ActiveSelf || m_systemProgressBar.ActiveSelf;

    /// <summary>
    /// An overlay or the cover of a change of scene is up: the back key does nothing, and clicks reach nothing but what a
    /// clearing cover uncovers.
    /// </summary>
    public bool IsInputHeld => IsProgressShown || m_fadeController.Node.ActiveSelf;

    /// <summary>Every layer on the screen, from the bottom to the top.</summary>
    public List<UILayer> OpenLayers => Node.GetAllInChildren<UILayer>();

    /// <summary>Makes layers known by their templates' names.</summary>
    public static void RegisterTemplates(params Template[] templates) =>
        Array.ForEach(templates, template => Resources.Register(UI_PATH, template));

    public T? Open<T>(string uiName, params object?[] args)
        where T : UILayer => Open(uiName, args) as T;

    /// <summary>A popup that is already open only comes to the top, and keeps its first arguments.</summary>
    public UILayer? Open(string uiName, params object?[] args)
    {
        if (FindPopup(uiName) is { } open)
        {
            m_popupLayerStack.Remove(open);
            m_popupLayerStack.Add(open);
            open.Node.SetAsLastSibling();
            return open;
        }

        if ((m_storedLayerList.GetValueOrDefault(uiName) ?? Create(uiName)) is not { } layer)
        {
            Log.Error($"This is not a valid ui asset({uiName})");
            return null;
        }

        Show(layer, args);
        return layer;
    }

    public T? Find<T>(string uiName)
        where T : UILayer => Find(uiName) as T;

    /// <summary>A HUD, open or parked, or a layer on the popup stack.</summary>
    public UILayer? Find(string uiName) => m_storedLayerList.GetValueOrDefault(uiName) ?? FindPopup(uiName);

    /// <summary>Whether the layer is on the popup stack.</summary>
    public bool IsOpen(string uiName) => FindPopup(uiName) is not null;

    public void Register(UILayer layer)
    {
        if (m_storedLayerList.TryAdd(layer.Name, layer))
        {
            layer.Node.SetActive(false);
        }
        else
        {
            Log.Warning($"Aready registered UI Layer - {layer.Name}");
        }
    }

    /// <summary>Takes a closed layer back: a HUD is parked for reuse, any other layer destroyed.</summary>
    public void OnClose(UILayer layer)
    {
        if (layer.m_layerType == UILayer.Type.Hud)
        {
            layer.Node.SetActive(false);
            layer.Node.SetParent(m_popupStorage, keepWorld: false);
            return;
        }

        m_popupLayerStack.Remove(layer);
        layer.Node.Destroy();
        OnClosedPopup?.Invoke();
        if (layer is UIMessage)
        {
            ShowWaitingMessage();
        }
    }

    /// <summary>While it shows, an overlay takes every click, and the back key does nothing.</summary>
    public void ShowProgress(bool visible, bool useBlank = false) =>
        (useBlank ? m_blankProgressBar : m_systemProgressBar).SetActive(visible);

    protected override void OnFrame()
    {
        if (Input.BackPressed && !IsInputHeld)
        {
            OnBackKey();
        }
    }

    private void OnBackKey()
    {
        Log.Trace($"Input escape: {m_popupLayerStack.Count}");
        if (m_popupLayerStack is [.., var last])
        {
            // What is drawn on top takes the key, which need not be the last opened: a system popup such as the loading
            // screen hides the popups opened after it, and none of those may close unseen.
            var top = OpenLayers.FindLast(m_popupLayerStack.Contains) ?? last;
            if (top.m_closeByBackkey)
            {
                top.Close();
            }
            else
            {
                Log.Trace($"lockedlayer - {top.Name}");
            }

            return;
        }

        if (m_curHudLayer is not null)
        {
            Log.Trace($"Backey process - hud: {m_curHudLayer.Name}");
        }

        if (m_curHudLayer?.Back() != true)
        {
            Open("Quit");
        }
    }

    private UILayer? FindPopup(string uiName)
    {
        foreach (var layer in m_popupLayerStack)
        {
            if (layer.Name == uiName)
            {
                return layer;
            }
        }

        return null;
    }

    private UILayer? Create(string uiName)
    {
        var path = $"{UI_PATH}/{uiName}";
        if (Resources.LoadTemplate(path) is not { } template)
        {
            Log.Error($"Could not find UI prefab - name: {path}");
            return null;
        }

        // It wakes on the canvas, since a layer may settle its own type when it is created.
        var node = template.Instantiate(m_popupLayer);
        var layer = node.Get<UILayer>();
        if (layer is null)
        {
            node.Destroy();
        }
        else if (layer.m_layerType == UILayer.Type.Hud)
        {
            m_storedLayerList[uiName] = layer;
        }

        return layer;
    }

    private void Show(UILayer layer, object?[] args)
    {
        Place(layer);
        layer.Node.SetActive(true);
        layer.Open(args);
        if (layer.m_layerType != UILayer.Type.Hud)
        {
            OnOpenPopup?.Invoke();
        }
    }

    private void Place(UILayer layer)
    {
        var root = layer.m_layerType switch
        {
            UILayer.Type.Hud => m_hudLayer,
            UILayer.Type.Notification => m_notificationLayer,
            UILayer.Type.Floating => m_floatingLayer,
            UILayer.Type.SystemPopup => m_systemPopupLayer,
            _ => m_popupLayer,
        };
        layer.Node.SetParent(root, keepWorld: false);
        layer.Node.At(0, 0).Turned(0).Scaled(1).SizeDelta = default;
        if (layer.m_layerType == UILayer.Type.Hud)
        {
            m_curHudLayer = layer;
        }
        else if (layer.m_layerType is UILayer.Type.Popup or UILayer.Type.SystemPopup)
        {
            m_popupLayerStack.Add(layer);
        }
    }
}
