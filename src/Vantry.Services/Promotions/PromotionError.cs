namespace Vantry.Services;

public enum PromotionError
{
    NotInitialized,
    InvalidArgument,
    NotReady,
    Internal,
}
