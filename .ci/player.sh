# A player at the published game: a desktop, a hand on the mouse, and an eye on the window.
source "$(dirname "${BASH_SOURCE[0]}")/common.sh"

# A copy far from the repository, so that it can lean neither on the sources' content nor on an installed .NET.
cp -r artifacts/publish/linux-x64 "$scratch/game"
craterfall=$scratch/game/Craterfall
data=$scratch/data
unset DOTNET_ROOT
export MAGICK_THREAD_LIMIT=1

start_display
openbox >/dev/null 2>&1 &
eventually "the window manager starts" eval 'wmctrl -m >/dev/null 2>&1'

# Starts the game on $data, and sets $game to its process and $window to its window.
start_game() {
  # A shell's background jobs ignore SIGINT unless told otherwise.
  env --chdir / --default-signal=INT "$craterfall" --data "$data" 2>"$scratch/stderr" &
  game=$!
  eventually "the window opens" find_window
}

find_window() {
  kill -0 "$game" || fail "the game ended by itself: $(<"$scratch/stderr")"
  window=$(xdotool search --onlyvisible --name '^Craterfall$' 2>/dev/null)
}

# quit_by close|INT|TERM: the game must exit with 0.
quit_by() {
  if [[ $1 == close ]]; then wmctrl -i -c "$window"; else kill -s "$1" "$game"; fi
  eventually "the game quits on $1" eval '! kill -0 $game 2>/dev/null'
  wait "$game" || fail "exit code $? on $1: $(<"$scratch/stderr")"
}

cpu_ticks() { awk '{ print $14 + $15 }' "/proc/$game/stat"; }

is_idle() {
  local before
  before=$(cpu_ticks)
  sleep 1
  (($(cpu_ticks) - before < 10))
}

no_errors_logged() {
  ! grep -A 10 '^Error' "$scratch/stderr" || fail "the game logged an error"
}

# saved FILTER: whether a jq filter holds for the preferences, with the progress record unpacked.
saved() {
  jq -e ".Progress |= fromjson | $1" "$data/prefs.json" >/dev/null 2>&1
}

# rehearse LINE...: plays a script without a window, for its pictures and for the places of its buttons.
rehearse() {
  printf '%s\n' "$@" | workshop play - >>"$scratch/reports"
}

# place_of NAME: where a rehearsal first saw a button, or the joystick, in a window of 1280 x 720.
place_of() {
  jq -ser --arg name "$1" '
    [.[] | (.buttons[] | select(.name == $name)), (.[$name] // empty)][0] // error("no \($name) was seen")
    | "\(.x * 2 / 3 | round) \(.y * 2 / 3 | round)"' "$scratch/reports"
}

point_at() {
  local place
  place=$(place_of "$1")
  xdotool mousemove --window "$window" $place
}

click() {
  point_at "$1"
  xdotool click 1
}

# hold_aim DEGREES: presses the joystick and pushes it that way.
hold_aim() {
  point_at joystick
  xdotool mousedown 1 sleep 0.1 mousemove_relative --polar $(((450 - $1) % 360)) 150 sleep 1.5
}

shoot() {
  hold_aim "$1"
  xdotool mouseup 1
}

# shows NAME: whether the window looks like a rehearsal's picture NAME.png, but for what blinks and bobs.
shows() {
  import -silent -window "$window" "$scratch/window.png" 2>/dev/null &&
    convert "$scratch/window.png" "$scratch/$1.png" -resize 64x64! -compose difference -composite \
      -colorspace gray -threshold 8% -format '%[fx:mean < 0.06]' info: | grep -q 1
}
