# Starts the built game on the current X display and drives it as a player would. Source this from the repository's
# root. Points are pixels from the window's top-left corner.

game=src/Vantry.Desktop/bin/Debug/net10.0/Vantry.Desktop.dll
scratch=$(mktemp -d)
data=$scratch/data
game_pid=
window=

fail() {
  echo "FAILED: $*" >&2
  [[ ! -f $scratch/game.log ]] || cat "$scratch/game.log" >&2
  exit 1
}

# eventually WHAT COMMAND...: retries the command for up to a minute.
eventually() {
  local what=$1 deadline=$((SECONDS + 60))
  shift
  until "$@"; do
    ((SECONDS < deadline)) || fail "timed out waiting until $what"
    sleep 0.2
  done
}

clean_up() {
  [[ -z $game_pid ]] || kill -KILL "$game_pid" 2>/dev/null || true
  kill "$manager_pid" 2>/dev/null || true
  rm -rf "$scratch"
}

window_manager_runs() { wmctrl -m >/dev/null 2>&1; }

start_window_manager() {
  openbox >/dev/null 2>&1 &
  manager_pid=$!
  trap clean_up EXIT
  eventually "the window manager runs" window_manager_runs
}

has_exited() { ! kill -0 "$game_pid" 2>/dev/null; }

find_window() {
  ! has_exited || fail "the game ended before it opened a window"
  window=$(xdotool search --onlyvisible --pid "$game_pid" 2>/dev/null | head -1) && [[ $window ]]
}

# capture NAME: photographs the window. When that is gone, import would wait for a click on another.
capture() { timeout 30 import -silent -window "$window" "$scratch/$1.png" || fail "the window cannot be captured"; }

shows_a_picture() { capture now && (($(identify -format %k "$scratch/now.png") > 100)); }

# differs_from NAME [PERCENT]: whether more than that share of the window (default 5) is unlike a capture.
differs_from() {
  capture now
  (($(convert "$scratch/$1.png" "$scratch/now.png" -compose difference -composite -colorspace gray -threshold 4% \
    -format '%[fx:round(mean * 100)]' info:) > ${2:-5}))
}

# region_differs NAME X Y WIDTH HEIGHT [PERCENT]: like differs_from, within a rectangle of the window.
region_differs() {
  capture now
  local crop=$4x$5+$2+$3
  (($(convert "$scratch/$1.png" "$scratch/now.png" -crop "$crop" +repage -compose difference -composite \
    -colorspace gray -threshold 4% -format '%[fx:round(mean * 100)]' info:) > ${6:-5}))
}

# settles: whether the window looks the same now as a moment ago, but for small things that move.
settles() {
  capture before
  sleep 0.4
  ! differs_from before 1
}

# press X Y WHAT: once the window is at rest, clicks until the click changes it.
press() {
  local x=$1 y=$2 what=$3
  eventually "the window rests before $what" settles
  capture pressed
  eventually "$what" click_changes "$x" "$y"
}

click_changes() {
  click "$1" "$2"
  sleep 0.6
  differs_from pressed 3
}

# start_game [VARIABLE=VALUE...]: returns once the window shows something.
start_game() {
  env "$@" dotnet "$game" --DataDir "$data" >"$scratch/game.log" 2>&1 &
  game_pid=$!
  eventually "the window opens" find_window
  eventually "the window shows a picture" shows_a_picture
}

click() { xdotool mousemove --window "$window" "$1" "$2" click 1; }

log_has() { grep -q "$1" "$scratch/game.log"; }

# Closes the window as its close button does. The game must exit with 0, having logged no error.
close_game() {
  wmctrl -i -c "$window"
  eventually "the game exits" has_exited
  wait "$game_pid" || fail "the game exited with $?"
  game_pid=
  ! log_has '^\(fail\|crit\):' || fail "the game logged an error"
}

# refuses TEXT [VARIABLE=VALUE...]: a start must end with a non-zero code and one line that holds the text.
refuses() {
  local text=$1 output code=0
  shift
  output=$(timeout 60 env "$@" dotnet "$game" --DataDir "$data" 2>&1) || code=$?
  [[ $code == 1 && $output == *"$text"* && $output != *$'\n'* ]] ||
    fail "expected exit code 1 and one line with '$text', got $code and: $output"
}
