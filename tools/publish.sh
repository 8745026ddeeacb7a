# Sourced by ./run and ./bench, which set $root.

# publish PROJECT FOLDER
# Compiled ahead of time the game starts a third sooner, but that needs a package which not every feed has.
publish() (
  cd "$root"
  local command=(dotnet publish "$1" --output "$2" --verbosity quiet)
  "${command[@]}" -p:PublishReadyToRun=true >/dev/null || "${command[@]}" >&2
)
