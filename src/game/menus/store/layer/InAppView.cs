namespace com.tabletennis.UI;

/// <summary>The view layer's place for a store, which is only shown and hidden.</summary>
public sealed class InAppView : BaseView;
