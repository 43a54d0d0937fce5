# What every step starts with.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 MSBUILDDISABLENODEREUSE=1

scratch=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT

fail() {
  echo "FAILED: $*" >&2
  exit 1
}

# The Release build of the workshop, which .ci/run makes first.
workshop() {
  timeout 600 dotnet tools/Workshop/bin/Release/net*/*/Craterfall.Workshop.dll "$@"
}

# eventually WHAT COMMAND...: repeats the command until it holds, for at most a minute.
eventually() {
  local what=$1 deadline=$((SECONDS + 60))
  shift
  until "$@"; do
    ((SECONDS < deadline)) || fail "$what"
    sleep 0.1
  done
}

# A display of this step's own. Xvfb picks the number, so steps that start together cannot collide.
start_display() {
  Xvfb -displayfd 3 -screen 0 1920x1200x24 -noreset 3>"$scratch/display" 2>/dev/null &
  eventually "Xvfb starts" test -s "$scratch/display"
  export DISPLAY=":$(<"$scratch/display")"
  unset WAYLAND_DISPLAY
}
