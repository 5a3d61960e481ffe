/*
 * Signals around an alert; the frame-rate measurement raises EnableLoadingIndicator, then Close.
 */
namespace Vellorun.Game.App.Events;

public enum AlertPanelEvent { EnableLoadingIndicator, DisableLoadingIndicator, Click, Close }
